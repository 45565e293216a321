/*
 * Turns a dart's contact with a handle into a call to obstacleToActivate.OnActivation. A touch
 * does it if dontGrabItem is set, being brought onto the weapon does it if grabItemToThrowIt is
 * set, and a yank does it if that flag is clear. The base behaviour and the sound come first.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The handle of a trap. Its flags decide whether a touch, a grab or a yank springs it.</summary>
public sealed class ObstacleActivationItem : GameItem
{
    public required ObstacleToActivate obstacleToActivate;

    /// <summary>Sound ids.</summary>
    public string? sfxObjectToPlayOnTouch, sfxObjectToPlayOnGrab;

    bool activate;

    public override void OnGameItemCollisionWithTovrick(PlayerShoot playerShoot, Tip tip)
    {
        if (activate)
            return;
        base.OnGameItemCollisionWithTovrick(playerShoot, tip);
        Play(sfxObjectToPlayOnTouch);
        if (dontGrabItem)
            Spring();
    }

    public override void OnGrabbingGameItem()
    {
        if (activate)
            return;
        base.OnGrabbingGameItem();
        Play(sfxObjectToPlayOnGrab);
        if (grabItemToThrowIt)
            Spring();
    }

    public override void OnSimpleGrab()
    {
        if (activate)
            return;
        base.OnSimpleGrab();
        Play(sfxObjectToPlayOnGrab);
        if (!grabItemToThrowIt)
            obstacleToActivate.OnActivation();
    }

    static void Play(string? sound)
    {
        if (sound is not null)
            GantrowSounds.PlaySFX(sound);
    }

    void Spring()
    {
        // Set before the call, so an event raised during OnActivation already finds the handle
        // spent. From then on the handlers return before the base code and the sound.
        activate = true;
        obstacleToActivate.OnActivation();
    }
}
