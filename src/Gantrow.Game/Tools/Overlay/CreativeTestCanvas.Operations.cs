/*
 * Handlers store a control's new value in fields shared with the rest of the class and then have
 * it applied. The plain colour handlers go through Recolour into UpdateColors, which passes on the
 * groups whose override toggle is on; the gradient pair goes straight to the play scene's
 * CreativeTest. The level buttons step a number that stays the overlay's own until
 * OnClickedApplyLevel writes it to the shared CurrentLevel and ends the level. Steps that need the
 * CreativeTest are skipped when there is none.
 */
namespace Gantrow.Game.Tools;

// What the overlay's controls call.
public sealed partial class CreativeTestCanvas
{
    public void ChangePlayerColor(string text) => Recolour(ref playerColor, text);

    public void ChangeOpponentColor(string text) => Recolour(ref opponentColor, text);

    public void ChangeBGColor(string text) => Recolour(ref bgColor, text);

    public void ChangeGroundColor(string text) => Recolour(ref groundColor, text);

    public void ChangeWallColor(string text) => Recolour(ref wallColor, text);

    public void ChangeItemColor(string text) => Recolour(ref itemColor, text);

    public void ChangeFogColor(string text) => Recolour(ref fogColor, text);

    public void ChangeWaterColor(string text) => Recolour(ref waterColor, text);

    /// <summary>
    /// While the gradient override is off the text is ignored and topColor keeps its value.
    /// </summary>
    public void ChangeTopColor(string text)
    {
        if (overrideGradientColorsToggle.IsOn)
            Recolour(ref topColor, text);
    }

    public void ChangeBottomColor(string text)
    {
        if (overrideGradientColorsToggle.IsOn)
            Recolour(ref bottomColor, text);
    }

    /// <summary>
    /// Works whatever the override toggle says: the new top colour goes out together with the
    /// bottom colour held now. Without a play scene's component the text is dropped, not stored for
    /// later.
    /// </summary>
    public void ChangeTopColorGradient(string text)
    {
        CheckCreativeTest();
        if (creativeTest.Exists())
        {
            topColor = ColorText.Parse(text);
            creativeTest.ChangeBackGroundGradient(topColor, bottomColor);
        }
        // Passing the flag its own value leaves the fog choice alone but sends the background
        // colours out again.
        HideFog(hideFog);
    }

    public void ChangeBottomColorGradient(string text)
    {
        CheckCreativeTest();
        if (creativeTest.Exists())
        {
            bottomColor = ColorText.Parse(text);
            creativeTest.ChangeBackGroundGradient(topColor, bottomColor);
        }
        HideFog(hideFog);
    }

    // Switched off, an override restores nothing: the level's own palette returns with the next level.

    public void OverrideGradientColors(bool on)
    {
        // UpdateColors reads the toggle and not this argument, so the toggle must already be on
        // when this runs, or no gradient is sent.
        if (on)
            UpdateColors();
        else
            Forward(static test => test.ChangeGradientColors(null, null));
    }

    /// <summary>
    /// Switched off, the palette colours go out as null, while the fog's colour and flag still go
    /// with the values held now.
    /// </summary>
    public void OverrideBackgroundColors(bool on)
    {
        if (on)
            UpdateColors();
        else
            Forward(test => test.ChangeBackgroundColors(null, null, null, null, fogColor, hideFog, null));
    }

    public void OverridePlayerColors(bool on)
    {
        if (on)
            UpdateColors();
        else
            Forward(static test => test.ChangePlayerColors(null, null));
    }

    public void ChangeBackgroundColors(bool on) => UpdateColors();

    public void ChangeItemsColors(bool on) => UpdateColors();

    public void ChangePlayersColors(bool on) => UpdateColors();

    public void KeepTextures(bool on) => UpdateColors();

    public void ShowMultipleColorsForOpponents(bool on) => UpdateColors();

    /// <summary>
    /// Only the flag changes here; unlike the two methods below, nothing is sent to the component.
    /// </summary>
    public void ShowPlayerTrackPoint(bool show)
    {
        if (creativeTest.Exists())
            showPlayerTrackPoint = show;
    }

    /// <summary>
    /// Flag and marker change together. Without a component neither does, so a choice made then is
    /// not remembered for the next Init.
    /// </summary>
    public void ShowThumbTrackPoint(bool show)
    {
        if (!creativeTest.Exists())
            return;
        showThumTrackPoint = show;
        creativeTest.ShowThumbTracking(show);
    }

    public void ShowHeadTrackPoints(bool show)
    {
        if (!creativeTest.Exists())
            return;
        showHeadTrackPoints = show;
        creativeTest.ShowHeadTracking(show);
    }

    /// <summary>
    /// Steps the number on the overlay, not the running level. The floor is 1: from level 1, Max(1,
    /// 0) gives 1 again.
    /// </summary>
    public void OnClickedPreviousLevel()
    {
        currentLevel = Math.Max(1, currentLevel - 1);
        ShowLevel();
    }

    public void OnClickedNextLevel()
    {
        currentLevel = Math.Max(1, currentLevel + 1);
        ShowLevel();
    }

    /// <summary>Ends the running level as lost; the play scene that the loss holds ready builds the chosen level.</summary>
    public void OnClickedApplyLevel()
    {
        // Written before the level ends, because the next play scene builds its level from this
        // shared value.
        _currentLevel.currentLevel = currentLevel;
        EndLevel();
        Exit();
    }

    /// <summary>
    /// The level ends even when no component took the flag, and the number showing on the overlay
    /// becomes the level to play.
    /// </summary>
    public void OnlySuperHeroes(bool show)
    {
        if (creativeTest.Exists())
        {
            onlySuperHeroes = show;
            creativeTest.showOnlySuperHeroes.value = show;
        }
        OnClickedApplyLevel();
    }

    public void OnUnlockAllSkinsClicked() => SkinManager.InstanceOrNull?.CollectAllSkins();

    public void OnLockAllSkinsClicked() => Shop.InstanceOrNull?.UnBuyEverySkins(true);

    public void OnClickedAdd1Hour() => UICollectOfflineEarningsContainer.Add1Hour();

    /// <summary>Turns every running test on for the rest of the run and builds the level again at once.</summary>
    public void ActiavteAllABTests()
    {
        foreach (GlobalBool test in OVABTests.instance.RunningABTests)
            test.Set(true);
        EndLevel();
        // The loss holds the next play scene ready; loading over it drops that one.
        SceneManager.Load(SceneManager.ActiveScene.BuildIndex);
    }

    /// <summary>
    /// Clears the toggles, markers, fog and camera, but leaves the chosen palette colours in their
    /// fields.
    /// </summary>
    public void Reset()
    {
        // Comes first so that the marker methods below, which do not look the component up
        // themselves, reach the current one. The flags are also cleared directly, since those
        // methods return early without a component.
        CheckCreativeTest();
        (showPlayerTrackPoint, showThumTrackPoint, showHeadTrackPoints) = (false, false, false);
        SwitchOverridesOff();
        removeBackgroundsToggle.IsOn = false;
        // HideFog stores the flag only when a component exists, so it is cleared here for the case
        // without one.
        hideFog = false;
        ShowPlayerTrackPoint(false);
        ShowThumbTrackPoint(false);
        ShowHeadTrackPoints(false);
        HideFog(false);
        // Taken from the palette of the level number on the overlay, which may have been stepped
        // away from the running level.
        Color enemy = IColorManager.instance.GetColor(currentLevel, ColorsName.ennemy);
        Forward(test => test.ChangePlayerColors(null, enemy));
        SwitchOverridesOff();
        SceneManager.Find<CreativeTestCamera>()?.Reset();
    }

    // Accepted from the overlay's wiring, with nothing to do in this game.

    public void alwaysAttackPlayer(bool on) { }

    public void infiniteBullets(bool on) { }

    public void killOpponentOneTouch(bool on) { }

    public void multiplePlayerCanGrabItem(bool on) { }

    public void noCoins(bool on) { }

    public void HideDamageText(bool on) { }

    public void UseAmbientOcclusion(bool on) { }

    public void OnClickedEnableHeavyPhysics() { }

    public void UpdateTextHeavyPhysics() { }

    public void OnDrawingPlaneChangeXScale(float value) { }

    public void OnDrawingPlaneChangeYScale(float value) { }

    public void OnDrawingPlaneChangeXPos(float value) { }

    public void OnDrawingPlaneChangeYPos(float value) { }

    /// <summary>Without a play scene there is no level to end.</summary>
    static void EndLevel()
    {
        if (SceneManager.Find<IGameManager>() is not { } manager)
            return;
        // Set before the loss is reported, so that OnGameOver finds a started game even if the
        // tester never began to play.
        manager.gameHasStarted = true;
        manager.OnGameOver();
    }

    /// <summary>
    /// Takes the field by reference so that the new colour is in place before UpdateColors reads
    /// it. The colour is stored even when no play scene can show it yet.
    /// </summary>
    void Recolour(ref Color? slot, string text)
    {
        slot = ColorText.Parse(text);
        UpdateColors();
    }

    /// <summary>
    /// Looks the component up afresh, since a scene change may have replaced it, and drops the step
    /// when there is none.
    /// </summary>
    void Forward(Action<CreativeTest> step)
    {
        CheckCreativeTest();
        if (creativeTest.Exists())
            step(creativeTest);
    }

    /// <summary>
    /// With these three off, UpdateColors sends no colours to the component.
    /// </summary>
    void SwitchOverridesOff()
    {
        overrideGradientColorsToggle.IsOn = false;
        overrideBackgroundColorsToggle.IsOn = false;
        overridePlayerColorsToggle.IsOn = false;
    }
}
