/*
 * Turns gameplay cues into clip ids and passes them to SoundManager.PlayFX by way of PlaySFX. A
 * cue with one clip hands over a fixed id. A cue with several holds a Takes, which draws a card
 * from its named deck, maps it to an index with TakeFor and plays the id found there.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The gameplay sound cues. Each answers with the source that plays it, or null when sound is off.</summary>
public static class GantrowSounds
{
    /// <summary>
    /// The count must match the numbered clips that exist for the stem, as the ids are built from
    /// it without a check.
    /// </summary>
    static readonly Takes Annihilated = new("PlayEnnemyAnnihilated", "gantrow_sfx_enemy_annihilated", 5);
    static readonly Takes EnemyHit = new("PlayEnnemyHit", "gantrow_sfx_enemy_hit", 5);
    /// <summary>
    /// Eleven takes give bands of 100 / 11 = 9 cards: card 9 still picks the first take, and the
    /// last gets 91 to 100, since card 100 works out as 11 and is clamped to 10.
    /// </summary>
    static readonly Takes BallBounce = new("PlayBallBounce", "gantrow_sfx_enemy_ball_bounce", 11);
    static readonly Takes LoseBodyPart = new("PlayLoseBodyPart", "gantrow_sfx_enemy_lose_bodypart", 3);
    static readonly Takes Pull = new("PlayPlayerPull", "gantrow_sfx_player_pull", 3);
    static readonly Takes Shoot = new("PlayPlayerShoot", "gantrow_sfx_player_shoot", 3);
    static readonly Takes BoxHit = new("PlayBoxHit", "gantrow_sfx_envir_box_hit", 4);
    static readonly Takes Reload = new("PlayReloadWeapon", "gantrow_sfx_player_reload_weapon", 4);

    public static OVAudioSource? PlaySFX(string name) => SoundManager.PlayFX(name);

    public static OVAudioSource? PlayCoinHit() => PlaySFX("gantrow_sfx_envir_coin_hit");
    public static OVAudioSource? PlayEnvironnementStructureHit() => PlaySFX("gantrow_sfx_envir_structure_hit");
    public static OVAudioSource? PlayEnvironnementTrapHit() => PlaySFX("gantrow_sfx_envir_trap_hit");
    public static OVAudioSource? PlayPlayerJump() => PlaySFX("gantrow_sfx_player_jump");
    public static OVAudioSource? PlayPlayerLand() => PlaySFX("gantrow_sfx_player_land");
    public static OVAudioSource? PlayHeadShot() => PlaySFX("gantrow_sfx_enemy_headshot");
    public static OVAudioSource? PlayEnvironnementBarrilExplode() => PlaySFX("gantrow_sfx_envir_barril_explode");
    public static OVAudioSource? PlayEnvironnementBombExplode() => PlaySFX("gantrow_sfx_envir_bomb_explode");
    public static OVAudioSource? PlayEnvironnementBombHit() => PlaySFX("gantrow_sfx_envir_bomb_hit");
    public static OVAudioSource? PlayUiClick() => PlaySFX("gantrow_sfx_ui_click");
    public static OVAudioSource? PlayUiPoints() => PlaySFX("gantrow_sfx_ui_points");
    public static OVAudioSource? PlayHelpMe() => PlaySFX("HELP_ME");
    public static OVAudioSource? PlayThankYou() => PlaySFX("THANK_YOU");

    public static OVAudioSource? PlayEnnemyAnnihilated() => Annihilated.Play();
    public static OVAudioSource? PlayEnnemyHit() => EnemyHit.Play();
    public static OVAudioSource? PlayBallBounce() => BallBounce.Play();
    public static OVAudioSource? PlayLoseBodyPart() => LoseBodyPart.Play();
    public static OVAudioSource? PlayPlayerPull() => Pull.Play();
    public static OVAudioSource? PlayPlayerShoot() => Shoot.Play();
    /// <summary>
    /// The deck is keyed by the string given to BoxHit, not by this method's name.
    /// </summary>
    public static OVAudioSource? PlayEnvironnementBoxHit() => BoxHit.Play();
    public static OVAudioSource? PlayReloadWeapon() => Reload.Play();

    /// <summary>Which of some takes a card from 0 to 100 picks, from 0: even bands, the last taking what is left.</summary>
    public static int TakeFor(int card, int takes) => Math.Clamp((card - 1) / (100 / takes), 0, takes - 1);

    /// <summary>A cue with several numbered takes, dealt from a deck of its own so that they vary.</summary>
    sealed class Takes(string deck, string stem, int count)
    {
        /// <summary>
        /// Clip numbers start at 01 but indexes at 0, so index 2 of the pull cue is
        /// gantrow_sfx_player_pull_03.
        /// </summary>
        readonly string[] ids = [.. Enumerable.Range(1, count).Select(take => $"{stem}_{take:00}")];

        /// <summary>
        /// The clamp in TakeFor keeps the index inside the array for counts from 1 to 100; a count
        /// of 0 or above 100 would divide by zero there. With three takes, card 67 gives 66 / 33 =
        /// 2, the third clip.
        /// </summary>
        public OVAudioSource? Play() => PlaySFX(ids[TakeFor(OVRandom.GetRandom100(deck), ids.Length)]);
    }
}
