namespace Gantrow.Game.Geometry { public static class PendingGeometry; }
