namespace Gantrow.Game.Framework;

/// <summary>The base of data that belongs to one level.</summary>
public class LevelDatasSOBase : DataAsset;

/// <summary>The base of a level's object.</summary>
public class LevelInterface : TemplateBehaviour
{
    /// <summary>A test level: part of the sequence only while new levels are switched on.</summary>
    public bool isTestingInAbtestTestingNewLevel;

    public LevelDatasSOBase? levelDatas;
    public bool isBonusLevel;
    public bool isTutoLevel;

    public virtual void Init() { }

    // For a tool that edits level templates.

    public virtual void OnTemplateOpened() { }

    public virtual void OnTemplateSaving() { }

    public virtual void OnTemplateSaved() { }

    public virtual void OnTemplateClosing() { }
}
