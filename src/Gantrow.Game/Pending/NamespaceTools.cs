namespace Gantrow.Game.Tools { public static class PendingTools; }
