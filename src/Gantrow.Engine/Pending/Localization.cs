namespace Gantrow.Engine.Localization { public static class PendingLocalization; }
