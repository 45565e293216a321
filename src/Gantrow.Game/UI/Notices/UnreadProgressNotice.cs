namespace Gantrow.Game.UI;

/// <summary>
/// Tells the player, once a run, that part of their progress could not be read, and which part: one that starts afresh,
/// or one whose change in the last save was left out and that stays as it was saved before. The
/// notice lies over every screen and through every scene change until the player taps it or its time is up. Its time
/// runs only while it is seen on a settled screen: not while the loading page, a scene change or the cover between
/// scenes hides what lies beneath.
/// </summary>
public sealed class UnreadProgressNotice : Component
{
    /// <summary>Of real time on a settled screen.</summary>
    public float shownSeconds = 12;

    /// <summary>Shown and hidden, with this component's own layer: a layer that is up costs its drawing even when empty.</summary>
    public required SceneObject notice;

    /// <summary>Says which parts of the progress start afresh, and which stay as they were saved before.</summary>
    public required Label headline;

    /// <summary>Says where the damaged files are, and that a tap closes the notice wherever a tap does.</summary>
    public required Label advice;

    static UnreadProgressNotice? instance;

    // Kept by the class, so that a second start-up chain neither tells it again nor cuts it short.
    static bool told;
    static float left;

    const string KeptAside = "The damaged files are kept in the data folder.";
    const string KeptAsideTapToClose = "The damaged files are kept in the data folder. Tap to close.";

    int partsTold = -1;
    bool? tapCloses;

    protected override void OnWake()
    {
        // A start-up chain run again brings a second one.
        instance.OrNull()?.SceneObject.Destroy();
        instance = this;
        SceneObject.SurviveSceneLoads();
        UnreadProgress.Changed += Refresh;
        Refresh();
    }

    protected override void OnDestroy()
    {
        UnreadProgress.Changed -= Refresh;
    }

    protected override void OnFrame()
    {
        if (UnreadProgress.Lost.Count + UnreadProgress.LeftOut.Count != partsTold)
            TellParts();
        TellHowToClose();
        if (IsSettled)
            left -= Time.UnscaledDelta;
        if (left <= 0)
            Show(false);
    }

    static bool IsSettled => !UILoadingPage.IsUp && !SceneManager.IsLoadDue
        && FadeManager.instance.OrNull() is not { canvasHidder: { Enabled: true, Alpha: > 0.05f } };

    void Refresh()
    {
        if (UnreadProgress.IsTold && !told)
        {
            told = true;
            left = shownSeconds;
        }
        TellParts();
        TellHowToClose();
        Show(left > 0);
    }

    // In a fight a tap on the notice fires, and closes nothing.
    void TellHowToClose()
    {
        bool closes = notice.Get<NoticePlace>()?.TakesPresses ?? true;
        if (closes == tapCloses)
            return;
        tapCloses = closes;
        advice.Text = OVLocalizationManager.Translate(closes ? KeptAsideTapToClose : KeptAside);
    }

    void TellParts()
    {
        partsTold = UnreadProgress.Lost.Count + UnreadProgress.LeftOut.Count;
        string?[] sentences =
        [
            Sentence("Part of your progress could not be read and starts afresh: {0}.", UnreadProgress.Lost),
            Sentence("Part of your last save could not be read and stays as it was saved before: {0}.", UnreadProgress.LeftOut),
        ];
        headline.Text = string.Join(' ', sentences.OfType<string>());
    }

    // Each part once, in the order in which it was found; "other progress" stands for every file of no part named here.
    static string? Sentence(string sentence, IReadOnlyCollection<string> files)
    {
        List<string> parts = [];
        foreach (string file in files)
        {
            string part = OVLocalizationManager.Translate(PartOf(file));
            if (!parts.Contains(part))
                parts.Add(part);
        }
        if (parts.Count == 0)
            return null;
        string list = parts.Aggregate((first, next) =>
            OVLocalizationManager.Translate("{0}, {1}").Replace("{0}", first).Replace("{1}", next));
        return OVLocalizationManager.Translate(sentence).Replace("{0}", list);
    }

    /// <summary>What the player calls the progress that a file of the data folder holds.</summary>
    public static string PartOf(string file) => System.IO.Path.GetFileNameWithoutExtension(file) switch
    {
        _ when file == Preferences.FileName => "your level and keys",
        BestScore.Key => "your best score",
        QuestsManager.SaveKey or QuestsManager.OldSaveKey => "your quests",
        var key when key == CurrencyManager.InstanceOrNull?.MainCurrency?.SaveKey => "your coins",
        var key when key.All(char.IsAsciiDigit) => "your skins",
        _ => "other progress",
    };

    /// <summary>The player's tap on the notice.</summary>
    public void PutAway()
    {
        left = 0;
        Show(false);
    }

    void Show(bool shown)
    {
        SceneObject.SetActive(shown);
        notice.SetActive(shown);
    }
}
