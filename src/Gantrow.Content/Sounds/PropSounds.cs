/*
 * Fills the book that SoundLibrary passes in with recipes for blows, springing traps and
 * explosions. A layer's gain only weighs it against its neighbours, because the finished sum is
 * rescaled to the peak given first to Sound. Entries may be reordered without changing how they
 * sound, but adding an id twice throws.
 */
using Gantrow.Content.Synthesis;
using static Gantrow.Content.Synthesis.Synth;
using static Gantrow.Game.Framework.SoundFX;

namespace Gantrow.Content;

/// <summary>Crates, barrels, bombs and traps.</summary>
static class PropSounds
{
    public static void AddTo(SoundBook book)
    {
        // The last two characters of the id are replaced by 01 to 04, one for each pitch. Chips
        // follow the pitch, so 200 scatters them over 400 to 700 Hz, and as Scatter is seeded by
        // count and lowest pitch, each variant has its own timing.
        book.AddVariants(gantrow_sfx_envir_box_hit_01, [200, 228, 256, 290], hertz => Sound(0.45f,
        [
            Knock(0.14f, hertz), Puff(0.05f, 6 * hertz).Gain(0.4f),
            .. Scatter(3, 0.13f, (2 * hertz, 3.5f * hertz), chip => Knock(0.04f, chip).Gain(0.3f).At(0.04f)),
        ]));
        book.Add(gantrow_sfx_envir_coin_hit, Sound(0.28f, Clang(0.14f, E6).Gain(0.6f), Bell(0.32f, A6).At(0.05f)));

        book.Add(gantrow_sfx_envir_structure_hit, Sound(0.42f, Knock(0.16f, 160), Thump(0.12f, 220).Gain(0.6f), Puff(0.06f, 850).Gain(0.4f)));
        // Offsets add up: a beam's own 0.26 s is added to its place in the scatter, so beams fall
        // between 0.26 and 0.56 s, from the thump onwards.
        book.Add(gantrow_sfx_envir_structure_sprung, Sound(0.48f,
        [
            Horn(0.3f, 170, 105).Flutter(30, 0.9f).Gain(0.45f), Thump(0.35f, 130).At(0.26f),
            .. Scatter(6, 0.3f, (180, 460), beam => Knock(0.09f, beam).Gain(0.5f).At(0.26f)),
        ]));

        book.Add(gantrow_sfx_envir_trap_hit, Sound(0.38f, Clang(0.34f, 340), Thump(0.09f, 260).Gain(0.6f)));
        book.Add(gantrow_sfx_envir_trap_floor_sprung, Sound(0.42f,
            Knock(0.06f, 480), Clang(0.14f, 230).Gain(0.7f).At(0.05f), Twang(0.5f, 190, 120).Gain(0.8f).At(0.08f)));
        // The whoosh swells for 0.4 of its 0.5 s; starting at 0.04 s, it is full at 0.24 s, just
        // as the faint last clang enters. Retime them together.
        book.Add(gantrow_sfx_envir_trap_axe_sprung, Sound(0.38f,
            Clang(0.1f, 640).Gain(0.5f), Whoosh(0.5f, 350, 1300, 450).At(0.04f), Clang(0.4f, 1150).Gain(0.15f).At(0.24f)));

        book.Add(gantrow_sfx_envir_bomb_hit, Sound(0.38f,
            Clang(0.16f, 250), Thump(0.1f, 200).Gain(0.7f), Puff(0.36f, 3600).Swell(0.05f).Flutter(28, 0.6f).Gain(0.22f).At(0.04f)));
        book.Add(gantrow_sfx_envir_bomb_explode, Sound(0.66f,
        [
            Thump(0.8f, 130), Puff(0.9f, 900, 240, 110).Gain(0.9f), Puff(0.12f, 2200, 900).Gain(0.45f),
            .. Scatter(7, 0.55f, (700, 1900), spark => Puff(0.04f, spark).Gain(0.16f).At(0.12f)),
        ]));
        book.Add(gantrow_sfx_envir_barril_explode, Sound(0.66f,
        [
            Thump(0.6f, 165), Puff(0.7f, 1300, 360, 170).Gain(0.85f), Clang(0.55f, 175).Gain(0.4f),
            .. Scatter(5, 0.45f, (380, 820), scrap => Clang(0.12f, scrap).Gain(0.16f).At(0.16f)),
        ]));
    }
}
