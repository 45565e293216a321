namespace Gantrow.Engine.Animation { public static class PendingAnimation; }
