namespace Gantrow.Engine.Graphics { public static class PendingGraphics; }
