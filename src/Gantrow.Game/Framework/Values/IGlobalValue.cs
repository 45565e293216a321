namespace Gantrow.Game.Framework;

/// <summary>A value held in a shared asset. Nobody is told of a change: readers look when they need it.</summary>
public abstract class IGlobalValueSO : DataAsset;

/// <summary>A value that starts each run as authored and keeps its changes across scene loads.</summary>
public abstract class IGlobalValue<T>(T initial) : IGlobalValueSO
{
    public T value = initial;

    /// <summary>Free text; a switch keeps its remote state here.</summary>
    public string textInfo = "";

    // For whoever inspects the asset while authoring.
    public bool showDefaultValue;
    public T? editorValue;
    public bool isReadOnly;

    protected IGlobalValue() : this(default!) { }

    public override string ToString() => value?.ToString() ?? "";

    public virtual T Get() => value;

    public virtual void Set(T t) => value = t;

    public void ToogleShowDefaultValue() => showDefaultValue = !showDefaultValue;
}

/// <summary>A value that is only ever authored.</summary>
public abstract class IGlobalValue_ReadOnly<T>(T initial) : IGlobalValueSO
{
    public readonly T value = initial;
    public string textInfo = "";
    public bool showTextInfo;

    public override string ToString() => value?.ToString() ?? "";
}
