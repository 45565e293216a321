namespace Gantrow.Game.Gameplay { public static class PendingGameplay; }
