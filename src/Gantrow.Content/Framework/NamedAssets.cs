namespace Gantrow.Content;

/// <summary>A group whose data assets take the names of the properties that hold them, unless they have their own.</summary>
abstract class NamedAssets<TSelf> : AssetGroup<TSelf> where TSelf : NamedAssets<TSelf>, new()
{
    protected NamedAssets()
    {
        foreach (System.Reflection.PropertyInfo property in typeof(TSelf).GetProperties())
        {
            if (property.GetValue(this) is DataAsset { Name: "" } asset)
                asset.Name = property.Name;
        }
    }
}
