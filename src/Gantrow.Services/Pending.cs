namespace Gantrow.Services { public static class PendingServices; }
