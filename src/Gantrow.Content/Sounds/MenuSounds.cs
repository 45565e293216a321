/*
 * Registers the sounds of menus, pickups, countdown and results in a SoundBook, each as one fixed
 * recipe. Melodies come from Run, which spaces a list of notes by a step, while single layers are
 * placed with At. Where a layer follows a run, its delay is worked out from that step, so the two
 * must change together.
 */
using Gantrow.Content.Synthesis;
using static Gantrow.Content.Synthesis.Synth;
using static Gantrow.Game.Framework.SoundFX;

namespace Gantrow.Content;

/// <summary>Buttons, coins, keys and fanfares, all in C major so that they agree when they overlap.</summary>
static class MenuSounds
{
    public static void AddTo(SoundBook book)
    {
        book.Add(SOUND_CLICK, Sound(0.26f, Blip(0.06f, 520, 860), Knock(0.025f, 1100).Gain(0.3f)));
        book.Add(gantrow_sfx_ui_click, Sound(0.24f, Marimba(0.08f, E5), Puff(0.015f, 2400).Gain(0.2f)));
        book.Add(gantrow_sfx_ui_points, Sound(0.2f, [.. Run(0.045f, [G5, C6], hertz => Marimba(0.16f, hertz))]));
        book.Add(SOUND_PAPER, Sound(0.16f, Puff(0.14f, 1800, 3400).Swell(0.04f), Puff(0.1f, 3800, 2400).Flutter(45, 0.7f).Gain(0.7f).At(0.09f)));
        book.Add(SOUND_BEEP_321, Sound(0.22f, Blip(0.16f, G4).Swell(0.008f).Held()));
        // An octave above the countdown beep and far longer, with that beep's G4 kept quietly
        // underneath.
        book.Add(SOUND_BEEP_START, Sound(0.24f, Blip(0.42f, G5).Swell(0.008f).Held(), Blip(0.42f, G4).Swell(0.008f).Held().Gain(0.4f)));

        book.Add(SOUND_COIN, Sound(0.17f, Bell(0.09f, E6).Gain(0.7f), Bell(0.24f, G6).At(0.04f)));
        book.Add(SOUND_CHECKPOINT, Sound(0.3f, [.. Run(0.1f, [G5, D6], hertz => Marimba(0.4f, hertz))]));
        // Four notes at steps of 0.06 fill 0 to 0.18, so the bell at 0.24 lands as the fifth.
        book.Add(SOUND_UPGRADE, Sound(0.36f,
        [
            .. Run(0.06f, [C5, E5, G5, C6], hertz => Marimba(0.28f, hertz)), Whoosh(0.3f, 700, 3000).Gain(0.2f),
            Bell(0.55f, E6).Gain(0.7f).At(0.24f),
        ]));

        book.Add(SOUND_GET_KEY_IN_GAME, Sound(0.34f, [.. Run(0.055f, [A5, C6, E6, A6], hertz => Bell(0.45f, hertz)), Clang(0.1f, 1500).Gain(0.4f)]));
        book.Add(SOUND_ONE_NOTE_UI_KEY, KeyNotes(C6));
        book.Add(SOUND_TWO_NOTES_UI_KEY, KeyNotes(C6, E6));
        book.Add(SOUND_THREE_NOTES_UI_KEY, KeyNotes(C6, E6, G6));
        book.Add(SOUND_UNLOCK_CHESS, Sound(0.38f,
        [
            Clang(0.07f, 720).Gain(0.7f), Knock(0.12f, 240).At(0.08f), Horn(0.22f, 190, 300).Flutter(36, 0.9f).Gain(0.25f).At(0.14f),
            .. Run(0.05f, [C6, D6, E6, G6, C7], hertz => Bell(0.4f, hertz).Gain(0.4f).At(0.32f)),
        ]));

        // On a beat of 0.11, three notes lead to G5 at 0.33, E5 comes at 0.55 and the chord at
        // 0.66. A step of 0 makes the run a chord.
        book.Add(SOUND_FANFARE, Sound(0.45f,
        [
            .. Run(0.11f, [G4, C5, E5], hertz => Horn(0.12f, hertz)), Horn(0.2f, G5).At(0.33f), Horn(0.1f, E5).At(0.55f),
            .. Run(0, [C5, E5, G5], hertz => Horn(0.8f, hertz).Wobble(5.5f, 0.004f).Gain(0.55f).At(0.66f)),
            Thump(0.3f, 160).Gain(0.6f).At(0.66f), Bell(0.8f, C7).Gain(0.2f).At(0.66f),
        ]));
        // Each horn sags by 3 percent; the last, at 3 * 0.22 = 0.66, sags by 7.
        book.Add(SOUND_LOSER, Sound(0.3f,
        [
            .. Run(0.22f, [G4, F4, E4], hertz => Horn(0.22f, hertz, 0.97f * hertz)), Horn(0.6f, C4, 0.93f * C4).Wobble(6, 0.02f).At(0.66f),
        ]));
        book.Add(SOUND_TOO_BAD, Sound(0.3f, Marimba(0.3f, E5), Marimba(0.3f, C5).At(0.15f), Marimba(0.55f, A4).At(0.3f)));
    }

    /// <summary>
    /// Bells of 0.4 seconds start 0.08 apart, so they overlap into a chord.
    /// </summary>
    static Recipe KeyNotes(params float[] pitches) => Sound(0.26f, [.. Run(0.08f, pitches, hertz => Bell(0.4f, hertz))]);
}
