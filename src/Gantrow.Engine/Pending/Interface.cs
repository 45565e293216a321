namespace Gantrow.Engine.Interface { public static class PendingInterface; }
