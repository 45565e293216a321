namespace Gantrow.Game.Framework;

/// <summary>A value in the preferences, under a prefix and the asset's name. Writing does not save them.</summary>
public abstract class StoredValue(string prefix) : IGlobalValueSO
{
    public string NAME => field ??= prefix + Name;
}

/// <inheritdoc/>
public sealed class GlobalPrefsBool() : StoredValue("GlobalPlayerPrefsBool_")
{
    public bool defaultValue = true;

    public bool value
    {
        get => Preferences.GetInt(NAME, defaultValue ? 1 : 0) == 1;
        set => Preferences.SetInt(NAME, value ? 1 : 0);
    }

    public void ChangeDefaultValue(bool newDefault) => defaultValue = newDefault;
}

/// <inheritdoc/>
public sealed class GlobalPrefsInt() : StoredValue("GlobalPlayerPrefsInt_")
{
    public int defaultValue;

    public int value
    {
        get => Preferences.GetInt(NAME, defaultValue);
        set => Preferences.SetInt(NAME, value);
    }

    public void SetDefaultValue(int newDefault) => defaultValue = newDefault;
}

/// <inheritdoc/>
public sealed class GlobalPrefsFloat() : StoredValue("GlobalPlayerPrefsFloat_")
{
    public float value
    {
        get => Preferences.GetFloat(NAME, 0);
        set => Preferences.SetFloat(NAME, value);
    }
}

/// <inheritdoc/>
public sealed class GlobalPrefsListInt() : StoredValue("GlobalPlayerPrefsLIST<INT>_")
{
    /// <summary>A copy of the whole list: write it back to change what is stored.</summary>
    public List<int> Value
    {
        get => [.. StoredArrays.GetInts(NAME)];
        set => StoredArrays.SetInts(NAME, value);
    }
}

/// <inheritdoc/>
public sealed class GlobalPrefsListString() : StoredValue("GlobalPlayerPrefsLIST<STRING>_")
{
    public string[] _Value => StoredArrays.GetStrings(NAME);

    /// <inheritdoc cref="GlobalPrefsListInt.Value"/>
    public List<string> Value
    {
        get => [.. _Value];
        set => StoredArrays.SetStrings(NAME, value);
    }
}
