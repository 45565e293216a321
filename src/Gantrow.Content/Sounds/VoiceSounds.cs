/*
 * Makes voices out of Say layers, and crowds by scattering many short layers over a stretch of
 * time. Vowels and pitches are separate tracks, each spread evenly over the layer, so their counts
 * need not match, and repeating a vowel holds the mouth still while the pitch moves on. AddTo puts
 * the finished recipes in the shared book, where each id may be added only once.
 */
using Gantrow.Content.Synthesis;
using static Gantrow.Content.Synthesis.Synth;
using static Gantrow.Content.Synthesis.Vowel;
using static Gantrow.Game.Framework.SoundFX;

namespace Gantrow.Content;

/// <summary>Hostages and the unseen crowd, in the sing-song of toys rather than in any language.</summary>
static class VoiceSounds
{
    public static void AddTo(SoundBook book)
    {
        // A breath, then two words: the first ends at 0.24 s and the second starts at 0.29 s,
        // which leaves a short gap. Its closed Mm opens to Ee in the first third and stays there.
        book.Add(HELP_ME, Sound(0.3f,
            Puff(0.06f, 1800).Swell(0.03f).Gain(0.15f), Say([Eh, Eh, Oh], 0.2f, 470, 590, 560).At(0.04f),
            Say([Mm, Ee, Ee, Ee], 0.34f, 500, 480, 400).Gain(0.8f).At(0.29f)));
        book.Add(THANK_YOU, Sound(0.3f,
            Puff(0.04f, 3800).Swell(0.015f).Gain(0.15f), Say([Eh, Ah, Mm], 0.18f, 520, 560).At(0.03f), Puff(0.025f, 2200).Gain(0.2f).At(0.22f),
            Say([Ee, Oo, Oo], 0.3f, 440, 470, 660).Gain(0.8f).At(0.24f)));
        // This Wobble replaces the gentler one that Say sets; it does not add to it.
        book.Add(SOUND_AHH, Sound(0.3f, Say([Ah], 0.55f, 420, 520, 470, 340).Wobble(8, 0.03f)));
        book.Add(SOUND_OHH, Sound(0.3f, Say([Oh, Oh, Oo], 0.6f, 300, 340, 230)));
        book.Add(SOUND_WEE, Sound(0.26f, Say([Oo, Ee, Ee, Ee], 0.6f, 380, 640, 780, 700)));
        book.Add(SOUND_YEAH, Sound(0.3f, Say([Ee, Eh, Ah], 0.45f, 360, 540, 500, 410)));

        book.Add(SOUND_CLAP, Sound(0.34f, [.. Applause(26, 1)]));
        // The four marimba notes start 0.09 s apart, the last at 0.27 s, so the bell at 0.36 s
        // lands as the fifth step of the run.
        book.Add(SOUND_CLAP_AND_CHEERS, Sound(0.48f,
        [
            .. Applause(42, 1.5f),
            .. Scatter(6, 0.3f, (300, 560), hertz => Say([Ee, Eh, Eh, Ee], 0.85f, hertz, 1.35f * hertz, 1.3f * hertz, 1.05f * hertz).Swell(0.1f).Gain(0.3f)),
            .. Run(0.09f, [C5, E5, G5, C6], hertz => Marimba(0.6f, hertz).Gain(0.9f)), Bell(0.9f, E6).Gain(0.4f).At(0.36f),
        ]));
        book.Add(SOUND_CLAP_BONUS_CHESS_END, Sound(0.42f,
        [
            .. Applause(34, 1.3f), .. Run(0.07f, [G5, A5, C6, D6, E6, G6, C7], hertz => Bell(0.5f, hertz).Gain(0.55f)),
        ]));

        // More let down than hostile: the player has just lost.
        book.Add(SOUND_BHOOS, Sound(0.36f,
        [
            .. Scatter(7, 0.2f, (170, 330), hertz => Say([Mm, Oh, Oo, Oo], 1, hertz, 1.08f * hertz, 0.9f * hertz, 0.74f * hertz).Swell(0.14f).Held(0.4f).Gain(0.45f)),
            .. Run(0.17f, [G4, E4, C4], hertz => Marimba(0.6f, hertz)),
        ]));
    }

    /// <summary>
    /// Scatter puts one clap in each equal slot, so 26 claps over 1 s leave no long hole, and they
    /// thin out in level towards the end. The count also seeds the pattern, so changing it
    /// reshuffles the claps.
    /// </summary>
    static IEnumerable<Layer> Applause(int claps, float seconds) =>
        Scatter(claps, seconds, (900, 2300), hertz => Puff(0.055f, hertz).Swell(0.002f).Gain(0.6f));
}
