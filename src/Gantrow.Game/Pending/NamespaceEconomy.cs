namespace Gantrow.Game.Economy { public static class PendingEconomy; }
