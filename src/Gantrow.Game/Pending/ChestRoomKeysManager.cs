/*
 * Answers false to each attempt to open the chest room.
 */
namespace Gantrow.Game.Economy;

// PENDING modules
public sealed class ChestRoomKeysManager : SingletonMB<ChestRoomKeysManager>
{
    public bool TryOpenChestRoom() => false;
}
