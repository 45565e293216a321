using System.Runtime.CompilerServices;

namespace Gantrow.Game.Framework;

/// <summary>A module that shows and hides itself in its own way, and reports each opening and closing.</summary>
public abstract class MetaScopeSingletonMB<T> : AnalyticsSingletonMB<T>, IMetaScopeAnalytics where T : Component
{
    public virtual event Action<IMetaScopeAnalytics>? showStateChanged;

    [NotAuthored] public virtual string OpenningSource { get; set; } = "";

    public abstract bool VisibilityState { get; }

    public abstract string ModuleName { get; }

    public virtual void OnShow([CallerFilePath] string callerFilePath = "")
    {
        OpenningSource = CallerFile.NameOf(callerFilePath);
        showStateChanged?.Invoke(this);
    }

    public virtual void OnHide() => showStateChanged?.Invoke(this);
}

/// <summary>A fading screen that reports each opening and closing.</summary>
public abstract class MetaScopeView<T> : AnalyticsView<T>, IMetaScopeAnalytics where T : Component
{
    public virtual event Action<IMetaScopeAnalytics>? showStateChanged;

    [NotAuthored] public virtual string OpenningSource { get; set; } = "";

    public virtual bool VisibilityState => m_Visible;

    public abstract string ModuleName { get; }

    public override void Show([CallerFilePath] string callerFilePath = "")
    {
        OpenningSource = CallerFile.NameOf(callerFilePath);
        base.Show(callerFilePath);
        showStateChanged?.Invoke(this);
    }

    public override void Hide()
    {
        base.Hide();
        showStateChanged?.Invoke(this);
    }
}

file static class CallerFile
{
    // The path is that of the machine that built the game, whose separator may not be this one's.
    public static string NameOf(string path) => System.IO.Path.GetFileNameWithoutExtension(path.Replace('\\', '/'));
}
