/*
 * Stores a skin's name as a data asset, empty unless set.
 */
namespace Gantrow.Game.Economy;

// PENDING economy
public class Skin : DataAsset
{
    public string _name = "";
}
