/*
 * Names the game's sound effects as static calls, so callers need no audio object at hand. Each
 * call returns null, so a caller that goes on to use the source must check it first.
 */
namespace Gantrow.Game.Gameplay;

public static class GantrowSounds
{
    /// <summary>
    /// The name is not looked up, so a known and an unknown one give the same null.
    /// </summary>
    public static OVAudioSource? PlaySFX(string name) => null;
    public static OVAudioSource? PlayLoseBodyPart() => null;
    public static OVAudioSource? PlayPlayerShoot() => null;
    public static OVAudioSource? PlayEnnemyHit() => null;
    public static OVAudioSource? PlayPlayerPull() => null;
    public static OVAudioSource? PlayEnvironnementStructureHit() => null;
    public static OVAudioSource? PlayEnvironnementBoxHit() => null;
    public static OVAudioSource? PlayEnvironnementTrapHit() => null;
    public static OVAudioSource? PlayCoinHit() => null;
    public static OVAudioSource? PlayEnvironnementBarrilExplode() => null;
    public static OVAudioSource? PlayEnvironnementBombHit() => null;
    public static OVAudioSource? PlayEnvironnementBombExplode() => null;
}
