namespace Gantrow.Game.UI { public static class PendingUI; }
