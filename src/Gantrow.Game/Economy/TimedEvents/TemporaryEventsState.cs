namespace Gantrow.Game.Economy;

/// <summary>An event, and the local time at which it started.</summary>
public sealed record TemporaryEventsState(TemporaryEventType EventType, DateTime Date)
{
    public TemporaryEventsSave ToSave() =>
        new() { LastEventEventTypeIndex = (int)EventType, LastEventLaunchDate = Date.ToBinary() };
}

/// <summary>The stored form of the last event.</summary>
public sealed class TemporaryEventsSave : IJsonRecord
{
    const long TicksMask = (1L << 62) - 1;

    public required int LastEventEventTypeIndex { get; init; }

    /// <summary>Ticks in UTC, below two bits that give the kind of time.</summary>
    public required long LastEventLaunchDate { get; init; }

    public TemporaryEventsState ToState() =>
        new((TemporaryEventType)LastEventEventTypeIndex, DateTime.FromBinary(LastEventLaunchDate));

    // The margin leaves room for the time zone and the event's duration.
    bool IJsonRecord.IsSound() => Enum.IsDefined((TemporaryEventType)LastEventEventTypeIndex)
        && (LastEventLaunchDate & TicksMask) < DateTime.MaxValue.AddYears(-1).Ticks;
}
