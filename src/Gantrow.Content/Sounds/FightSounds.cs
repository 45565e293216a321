/*
 * Registers the sounds of fighting and moving in a SoundBook, each mixed from short synthesised
 * layers that begin together unless At delays them. AddTo passes the book through three groups:
 * launcher, feet and enemies. Sounds given to AddVariants have a list of base pitches and a recipe
 * that states its tuned layers as multiples of the pitch, so the whole sound moves up or down and
 * keeps its character. The rest are single recipes with fixed frequencies.
 */
using Gantrow.Content.Synthesis;
using static Gantrow.Content.Synthesis.Synth;
using static Gantrow.Game.Framework.SoundFX;

namespace Gantrow.Content;

/// <summary>The launcher, the player's feet and the enemies: rubber, springs and bubbles.</summary>
static class FightSounds
{
    public static void AddTo(SoundBook book)
    {
        AddLauncher(book);
        AddFeet(book);
        AddEnemies(book);
    }

    /// <summary>
    /// In the shot at 300 hertz, the blip drops from 780 through 300 to 210, and the whoosh sinks
    /// from 2400 to 1200, starting 0.02 seconds late so that the cork is heard first.
    /// </summary>
    static void AddLauncher(SoundBook book)
    {
        // A cork leaving a tube, and the rope running out after it.
        book.AddVariants(gantrow_sfx_player_shoot_01, [300, 335, 375], hertz => Sound(0.45f,
            Blip(0.09f, 2.6f * hertz, hertz, 0.7f * hertz), Thump(0.12f, 0.7f * hertz).Gain(0.6f),
            Puff(0.05f, 5 * hertz).Gain(0.35f), Whoosh(0.2f, 8 * hertz, 4 * hertz).Gain(0.16f).At(0.02f)));

        // The rope creaks upward as it tightens.
        book.AddVariants(gantrow_sfx_player_pull_01, [150, 170, 190], hertz => Sound(0.24f,
            Horn(0.5f, hertz, 1.5f * hertz, 2.4f * hertz).Swell(0.08f).Held(0.7f).Flutter(hertz / 5, 0.8f),
            Whoosh(0.5f, 4 * hertz, 11 * hertz).Gain(0.35f)));

        // Two knocks 0.07 seconds apart, the second 1.4 times higher: 560, then 784. The whoosh
        // lasts just those 0.07 seconds and bridges them, so move the second knock and its blip
        // together with it.
        book.AddVariants(gantrow_sfx_player_reload_weapon_01, [560, 620, 690, 760], hertz => Sound(0.26f,
            Knock(0.04f, hertz).Gain(0.7f), Whoosh(0.07f, 2 * hertz, 3 * hertz).Gain(0.2f),
            Knock(0.06f, 1.4f * hertz).At(0.07f), Blip(0.06f, 0.4f * hertz, 0.6f * hertz).Gain(0.5f).At(0.07f)));

        book.Add(SOUND_SHOT_BULLET, Sound(0.35f, Blip(0.16f, 1700, 700, 330), Puff(0.05f, 2200).Gain(0.4f)));
        book.Add(SOUND_CANNON, Sound(0.6f, Thump(0.5f, 150), Puff(0.4f, 900, 180).Gain(0.7f), Blip(0.08f, 520, 200).Gain(0.5f)));
        // Both layers climb for the same 0.6 seconds, the whoosh by three octaves and the blip by
        // two.
        book.Add(SOUND_BOOSTER, Sound(0.3f, Whoosh(0.6f, 400, 3200), Blip(0.6f, 260, 1040).Swell(0.1f).Held().Gain(0.5f)));
    }

    static void AddFeet(SoundBook book)
    {
        book.Add(gantrow_sfx_player_jump, Sound(0.3f, Blip(0.26f, 220, 400, 560).Swell(0.015f), Whoosh(0.34f, 500, 1500).Gain(0.4f)));
        // The weaker thump at 0.07 comes while the first still sounds, so the landing has two
        // beats.
        book.Add(gantrow_sfx_player_land, Sound(0.45f, Thump(0.2f, 170), Puff(0.12f, 700, 300).Gain(0.4f), Thump(0.1f, 200).Gain(0.35f).At(0.07f)));
        book.Add(SOUND_JUMP, Sound(0.3f, Twang(0.28f, 260, 620)));
        book.Add(SOUND_STEP, Sound(0.16f, Thump(0.07f, 260), Puff(0.05f, 1100).Gain(0.4f)));
        book.Add(SOUND_STOMP, Sound(0.55f, Thump(0.35f, 120), Puff(0.22f, 380, 160).Gain(0.5f)));
        book.Add(SOUND_IMPACT, Sound(0.45f, Thump(0.16f, 240), Puff(0.09f, 1600, 600).Gain(0.7f)));
        // Two falling knocks, the second starting just before the first has ended, then a twang
        // that sinks from 420 to 170.
        book.Add(SOUND_BREAK_LEG, Sound(0.4f, Knock(0.04f, 900), Knock(0.07f, 610).At(0.035f), Twang(0.25f, 420, 170).Gain(0.5f).At(0.06f)));
    }

    static void AddEnemies(SoundBook book)
    {
        // A suction cup slapping on.
        book.AddVariants(gantrow_sfx_enemy_hit_01, [260, 290, 320, 355, 390], hertz => Sound(0.45f,
            Puff(0.035f, 5 * hertz).Gain(0.5f), Thump(0.1f, hertz), Blip(0.11f, hertz, 2.2f * hertz).Gain(0.7f).At(0.02f)));

        // A cork drawn, and a few spheres coming loose.
        book.AddVariants(gantrow_sfx_enemy_lose_bodypart_01, [330, 392, 440], hertz => Sound(0.45f,
        [
            Blip(0.1f, hertz, 3 * hertz), Puff(0.03f, 4 * hertz).Gain(0.4f), Thump(0.12f, 0.6f * hertz).Gain(0.6f),
            .. Scatter(4, 0.18f, (1.6f * hertz, 3 * hertz), pop => Blip(0.05f, pop, 1.5f * pop).Gain(0.45f).At(0.06f)),
        ]));

        // The bases are C, D, E, G and A, with D4 written out as 293.66. The marimbas ring at
        // twice and three times the base, 587 and 881 hertz for that D, so they agree with
        // whichever base is used. The eleven pops range from 1.5 to 4 times the base.
        book.AddVariants(gantrow_sfx_enemy_annihilated_01, [C4, 293.66f, E4, G4, A4], hertz => Sound(0.52f,
        [
            Thump(0.24f, 0.7f * hertz), Puff(0.16f, 1800, 500).Gain(0.4f), Marimba(0.35f, 2 * hertz).Gain(0.5f).At(0.03f),
            Marimba(0.4f, 3 * hertz).Gain(0.45f).At(0.11f),
            .. Scatter(11, 0.42f, (1.5f * hertz, 4 * hertz), pop => Blip(0.05f, pop, 1.6f * pop).Gain(0.5f)),
        ]));

        // On a pentatonic scale, so that sixty falling together sound like a chime and not like gravel.
        book.AddVariants(gantrow_sfx_enemy_ball_bounce_01, [G4, A4, C5, D5, E5, G5, A5, C6, D6, E6, G6], hertz => Sound(0.11f,
            Marimba(0.09f, hertz), Blip(0.03f, 0.8f * hertz, 0.5f * hertz).Gain(0.4f)));

        // The knock marks the hit; the bells, a fifth apart, follow at 0.02 and 0.09 so that they
        // stand clear of it.
        book.Add(gantrow_sfx_enemy_headshot, Sound(0.45f,
            Knock(0.08f, 520), Bell(0.45f, G5).Gain(0.6f).At(0.02f), Bell(0.55f, D6).Gain(0.6f).At(0.09f)));
        book.Add(gantrow_sfx_enemy_hit_by_structure, Sound(0.52f,
            Thump(0.26f, 160), Knock(0.12f, 300).Gain(0.7f), Twang(0.32f, 380, 190).Gain(0.45f).At(0.04f)));
    }
}
