using System.Text;

namespace Gantrow.Game.Framework;

/// <summary>The source template of each sound id.</summary>
public sealed class SoundFXDictionary : OrderedDictionary<string, OVAudioSource?>;

/// <summary>The sound map. It never registers itself: the manager holds it.</summary>
public sealed class SoundManagerDicoSoundSO : SOSingleton<SoundManagerDicoSoundSO>
{
    public SoundFXDictionary dicSound = [];

    /// <summary>Turns a display name into an id: "3 big hits!" gives "_3BigHits_".</summary>
    public static string ConvertToValidIdentifier(string name)
    {
        var identifier = new StringBuilder(name is [var first, ..] && char.IsLetter(first) ? "" : "_");
        bool afterSpace = false;
        foreach (char character in name)
        {
            if (char.IsLetterOrDigit(character))
            {
                identifier.Append(afterSpace ? char.ToUpperInvariant(character) : character);
                afterSpace = false;
            }
            else if (char.IsWhiteSpace(character))
            {
                afterSpace = true;
            }
            else
            {
                identifier.Append('_');
            }
        }
        return identifier.ToString();
    }
}
