namespace Gantrow.Game.Framework { public static class PendingFramework; }
