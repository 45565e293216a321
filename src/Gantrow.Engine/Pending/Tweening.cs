namespace Gantrow.Engine.Tweening { public static class PendingTweening; }
