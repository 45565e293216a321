namespace Gantrow.Engine.Storage { public static class PendingStorage; }
