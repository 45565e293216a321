/*
 * Closes the generic shared value over concrete types, giving each kind of asset a class of its
 * own. The flag adds links to other flags and the text adds conversions, while the others only
 * choose the type and, where needed, a starting value.
 */
namespace Gantrow.Game.Framework;

/// <summary>A shared flag. <see cref="Set"/> also writes the flags linked to it, though not those linked to them.</summary>
public sealed class GlobalBool : IGlobalValue<bool>
{
    /// <summary>
    /// While this is off, Set changes this flag alone and the list is ignored. Assigning the value
    /// field directly bypasses the links in either case.
    /// </summary>
    public bool useList;
    public List<GlobalBool> list = [];

    public bool UseList() => useList;

    public override void Set(bool t)
    {
        value = t;
        if (!useList)
            return;
        // Writes the field and does not call Set, so two flags that list each other cannot recurse
        // without end.
        foreach (GlobalBool linked in list)
            linked.value = t;
    }
}

/// <summary>A shared text.</summary>
public sealed class GlobalString() : IGlobalValue<string>("")
{
    public GlobalString(string text) : this()
    {
        Log.Warning("tu n es pas censé creer par code un asset de données en mémoire");
        Set(text);
    }

    public static implicit operator string(GlobalString text) => text.Get();

    /// <summary>
    /// Compiles but throws at run time, so a plain text cannot become a shared asset through a
    /// cast.
    /// </summary>
    public static explicit operator GlobalString(string text) =>
        throw new InvalidCastException("tu n es pas censé faire ce cast");

    public override string ToString() => Get();
}

public sealed class GlobalInt : IGlobalValue<int>;
public sealed class GlobalFloat : IGlobalValue<float>;
public sealed class GlobalColor : IGlobalValue<Color>;
public sealed class GlobalVector3 : IGlobalValue<Vector3>;
public sealed class GlobalObject : IGlobalValue<SceneObject?>;
public sealed class GlobalRenderTexture : IGlobalValue<RenderTexture?>;
public sealed class GlobalAnimationCurved() : IGlobalValue<Curve>(Curve.Linear());
/// <summary>
/// The scale starts at one because a default vector would be zero, and applying that would shrink
/// an object to nothing.
/// </summary>
public sealed class GlobalTransformPosRotScale() : IGlobalValue<OVLocalPositions>(new(default, default, Vector3.One));

/// <summary>A shared list, empty until it is authored.</summary>
public abstract class GlobalList<T>() : IGlobalValue<List<T>>([]);

/// <summary>
/// Get returns the list itself and not a copy, so adding to the result changes the value for every
/// reader of the asset.
/// </summary>
public sealed class GlobalListInt : GlobalList<int>;
public sealed class GlobalListFloat : GlobalList<float>;
public sealed class GlobalListString : GlobalList<string>;
public sealed class GlobalListColor : GlobalList<Color>;
public sealed class GlobalListVector3 : GlobalList<Vector3>;
public sealed class GlobalListObject : GlobalList<SceneObject>;
public sealed class GlobalListMaterial : GlobalList<Material>;
public sealed class GlobalListTexture : GlobalList<Texture>;
public sealed class GlobalListAnimationClip : GlobalList<AnimationClip>;
public sealed class GlobalListAnimationTransition : GlobalList<ClipTransition>;
public sealed class GlobalListGlobalbool : GlobalList<GlobalBool>;
