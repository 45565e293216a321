namespace Gantrow.Services;

public enum ConnectionStatus
{
    Offline,
    PendingVerification,
    Error,
    Mismatch,
    NetVerified,
}

public interface IConnection
{
    /// <summary>The device has some way to the internet, verified or not.</summary>
    bool IsReachable { get; }

    ConnectionStatus Status { get; }

    Response<ConnectionStatus> StatusChanged { get; }
}

/// <summary>Offline, unless a test says otherwise.</summary>
public sealed class LocalConnection : IConnection
{
    public bool IsReachable => Status != ConnectionStatus.Offline;

    public ConnectionStatus Status
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            StatusChanged.Invoke(value);
        }
    }

    public Response<ConnectionStatus> StatusChanged { get; } = new();
}
