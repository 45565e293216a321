namespace Gantrow.Engine.Physics { public static class PendingPhysics; }
