namespace Gantrow.Engine.Audio { public static class PendingAudio; }
