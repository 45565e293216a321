/*
 * Turns a stored choice into the active player and lets the start screen change it. DOWake
 * restores the choice, then either settles on character 0 and destroys the canvas, or lays the
 * characters out in a row and opens the carousel. Next and previous go through Step to the index
 * setter, which clamps, refreshes the buttons and slides the container. Starting, or a finished
 * video, hands the shown character to the game manager. Preferences hold the selection, the seen
 * marks and the unlock-all flag.
 */
namespace Gantrow.Game.UI;

/// <summary>
/// The start screen's carousel of characters, each with its own launcher. They unlock one by one with the levels; a
/// locked one can be tried for a run after a video.
/// </summary>
public sealed class PlayerWeaponsParent : Component
{
    const string SelectionKey = "PlayerWeaponsParent";
    const string UnlockAllKey = "CM_UNLOCK_ALL_WEAPONS";

    public Player? defaultPlayer;
    public GlobalObject? buttonStartGO;
    public required SceneObject buttonNext;
    public required SceneObject buttonPrevious;
    public required SceneObject canvas;
    public required SceneObject buttonUnlockInLevelX;
    public required SceneObject buttonTry;
    public required SceneObject notificationMark;
    public required Label textUnlockInLevelX;

    /// <summary>Holds the characters side by side.</summary>
    public required Transform container;

    public float transitionTime = 1;
    public float horizontalDistanceBetweenWeapons = 1;
    public required CurrentLevel _CurrentLevel;

    List<Player> playablePlayers = [];
    int _index, lastIndex;
    /// <summary>
    /// Follows Enable. While it is false the index setter ignores its value, so nothing can move
    /// the selection when the carousel is closed.
    /// </summary>
    bool canChangeWeapon;
    Tween? _weaponMoveTween;

    /// <summary>The selected character.</summary>
    public int index
    {
        get => _index;
        set
        {
            if (!canChangeWeapon)
                return;
            // With 5 characters, 7 becomes 4 and -1 becomes 0. There must be at least one
            // character, as Clamp throws when its upper bound is -1.
            _index = Math.Clamp(value, 0, playablePlayers.Count - 1);
            EnableOrDisableButtons();
            // Step stores lastIndex before it assigns, so the two are equal when the clamp held
            // the selection at an end, and then nothing slides.
            if (_index != lastIndex)
                DoWeaponSelectionAnimation(lastIndex, _index, transitionTime, ContainerLocalPosX());
        }
    }

    /// <summary>The selected character is locked. Asking about an unlocked one marks it as seen.</summary>
    public bool showButtons
    {
        // Reading this has side effects: it can hide the notification mark or store the seen key.
        // Read it only for the character the player is looking at.
        get
        {
            if (AllAreUnlocked)
            {
                notificationMark.OrNull()?.SetActive(false);
                return false;
            }
            if (currentLevel < levelToUnlock)
                return true;
            Preferences.SetInt(SeenKey(index), 1);
            return false;
        }
    }

    public int currentLevel => _CurrentLevel.currentLevel;

    /// <summary>The number of levels from one unlock to the next.</summary>
    public int mult => ABTestHandlerSO.instance.CURRENT_BalancingSetup.unlockNewWeaponsEveryLevels;

    /// <summary>
    /// With an unlock every 5 levels, character 2 needs level 10: it is locked at level 9 and open
    /// at 10. Character 0 needs level 0.
    /// </summary>
    public int levelToUnlock => mult * index;

    static bool AllAreUnlocked => Preferences.GetInt(UnlockAllKey) == 1;

    public void DOWake()
    {
        Restore();
        // Without the try-out the stored selection is overwritten too. The canvas is gone
        // afterwards, which is why Enable and EnableOrDisableButtons first ask whether it exists.
        if (!ABTestHandlerSO.instance.RV_TRY_WEAPON)
        {
            _index = 0;
            Preferences.SetInt(SelectionKey, 0);
            EnablePlayer(0);
            canvas.Destroy();
            return;
        }

        Enable(currentLevel > 1);
        for (int i = 0; i < playablePlayers.Count; i++)
            playablePlayers[i].Transform.LocalPosition = new(horizontalDistanceBetweenWeapons * i, 0, 0);
        lastIndex = index;
        EnablePlayer(index);
        SetContainerPosAtStart();
        EnableOrDisableButtons();
        EnableOrDisableNotificationMark();
    }

    public void OnClickedStart()
    {
        // A locked character is used for this run but not stored, so the next Restore returns to
        // the last selection that was.
        if (!showButtons)
            Preferences.SetInt(SelectionKey, index);
        Enable(false);
        EnablePlayer(index);
    }

    public void OnClickedNext() => Step(+1);

    public void OnClickedPrevious() => Step(-1);

    public void OnClickedButtonTry()
    {
        Log.Info("on click try");
        OVHexalon.ShowRewardedVideo(RVCallback, "Default");
    }

    public void RVCallback(bool success)
    {
        if (!success)
        {
            EnableOrDisableButtons();
            return;
        }
        EnablePlayer(index);
        // Runs in unscaled time, so a time scale of zero does not hold it up.
        this.After(0.02f, static () => UIButtonStart.instance?.OnClicked()).Unscaled();
    }

    public void Enable(bool enable)
    {
        if (!canvas.Exists())
            return;
        canvas.SetActive(enable);
        canChangeWeapon = enable;
    }

    public void EnablePlayer(int chosen)
    {
        ShowOnly(chosen, chosen);
        Player player = playablePlayers[chosen];
        GameManager.instance.PLAYER = player;
        OVAnalytics.TrackCustomEvent("playablePlayers_" + player.Name, null, "custom");
    }

    public void EnableOrDisableButtons()
    {
        if (!canvas.Exists())
            return;
        // Read once and kept, as the getter may write to the preferences.
        bool locked = showButtons;
        buttonPrevious.SetActive(index > 0);
        buttonNext.SetActive(index < playablePlayers.Count - 1);
        buttonUnlockInLevelX.SetActive(locked);
        buttonTry.SetActive(locked);
        textUnlockInLevelX.SceneObject.SetActive(locked);
        if (locked)
            textUnlockInLevelX.Text = OVLocalizationManager.Translate("Unlock in level {0}").Replace("{0}", $"{levelToUnlock}");
        (buttonStartGO?.Get().OrNull() ?? UIButtonStart.instance.OrNull()?.SceneObject)?.SetActive(!locked);
    }

    /// <summary>The mark shows while some unlocked character has not been looked at.</summary>
    public void EnableOrDisableNotificationMark() => notificationMark.OrNull()?.SetActive(!AllAreUnlocked
        && Enumerable.Range(1, playablePlayers.Count - 1).Any(i => currentLevel >= mult * i && !Preferences.HasKey(SeenKey(i))));

    public void SetContainerPosAtStart() => container.LocalPosition = container.LocalPosition with { X = ContainerLocalPosX() };

    /// <summary>
    /// Character i stands at distance * i, so moving the container by the negative of that brings
    /// the selected one to the centre: at distance 1, index 2 gives -2.
    /// </summary>
    public float ContainerLocalPosX() => -horizontalDistanceBetweenWeapons * index;

    public void DoWeaponSelectionAnimation(int fromIndex, int toIndex, float transitionTime, float localPosX)
    {
        // Both stay visible during the slide, and the one left behind is hidden at its end. Hiding
        // all others here also clears up after a slide that was cut short. The two indices must
        // differ, or the selected character would be hidden at the end.
        ShowOnly(fromIndex, toIndex);
        _weaponMoveTween?.Kill();
        _weaponMoveTween = container.TweenLocalX(localPosX, transitionTime)
            .OnComplete(() => playablePlayers[fromIndex].SceneObject.SetActive(false));
    }

    protected override void OnWake()
    {
        // The game manager may have woken first and set the carousel up already.
        if (playablePlayers.Count == 0)
            Restore();
    }

    void Restore()
    {
        // Inactive ones must be included, because ShowOnly switches off all but the shown
        // characters.
        playablePlayers = container.GetAllInChildren<Player>(includeInactive: true);
        int stored = Preferences.GetInt(SelectionKey);
        // A stored index that no longer fits the number of characters falls back to the first.
        _index = stored >= 0 && stored < playablePlayers.Count ? stored : 0;
        if (currentLevel == 1)
            canvas.SetActive(false);
        EnableOrDisableNotificationMark();
    }

    void Step(int by)
    {
        lastIndex = index;
        index += by;
        // Comes after the setter, whose button refresh marks an unlocked character as seen, so the
        // mark can go out with this same step.
        EnableOrDisableNotificationMark();
    }

    void ShowOnly(int first, int second)
    {
        for (int i = 0; i < playablePlayers.Count; i++)
            playablePlayers[i].SceneObject.SetActive(i == first || i == second);
    }

    /// <summary>
    /// The key is built from the unlock level and not from the index: with mult 5, character 2 has
    /// WEAPON_10. A change of mult therefore changes which marks count as seen.
    /// </summary>
    string SeenKey(int character) => $"WEAPON_{mult * character}";
}
