/*
 * Holds the event names and property keys that the meta observers send.
 */
namespace Gantrow.Game.Framework;

/// <summary>The names of the meta events and of their properties.</summary>
public static class MetaAnalyticsHelper
{
    public const string MetaRVMOpen = "meta_rvm_open";
    public const string MetaRVMClose = "meta_rvm_close";
    public const string MetaPackCollected = "meta_pack_collected";
    public const string MetaItemCollected = "meta_item_collected";
    public const string MetaRVWatched = "meta_rv_watched";

    public const string Source = "source";
    public const string ModuleName = "module_name";
    /// <summary>
    /// Also the BinaryPrefs key of the last opening's id, so a changed value would lose sight of
    /// the stored one.
    /// </summary>
    public const string ModuleOpenId = "module_open_id";
    /// <summary>
    /// Also the ending of each module's stored counter key, so changing it restarts the counts.
    /// </summary>
    public const string ModuleOpenCount = "module_open_count";
    public const string PackName = "pack_name";
    public const string PackId = "pack_id";
    public const string ItemName = "item_name";
    public const string ItemId = "item_id";
    public const string ItemQuantity = "item_quantity";
    public const string RvType = "rv_type";
}
