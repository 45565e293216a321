namespace Gantrow.Game.Framework;

/// <summary>What the remote configuration may say of a switch. Only "VALIDATED" turns it on.</summary>
public static class RemoteState
{
    public const string Active = "ACTIVE";
    public const string Inactive = "INACTIVE";
    public const string Validated = "VALIDATED";
    public const string Cancelled = "CANCELLED";
}
