namespace Gantrow.Game.Tools;

/// <summary>Opens the hosted module named "ChestRoom".</summary>
public sealed class Demo_ChestRoomButton : Component
{
    public const string ChestRoomName = "ChestRoom";

    public void ShowChestRoom() => RVWrapper.InstanceOrNull?.Show(ChestRoomName);
}
