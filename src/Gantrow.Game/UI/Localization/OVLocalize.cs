/*
 * Takes the text a label holds at start as the key for OVLocalizationManager.Translate, then
 * writes the result back in the letter case that termModification selects.
 */
using System.Globalization;

namespace Gantrow.Game.UI;

public enum TermModification
{
    None,
    UpperCase,
    LowerCase,
    FirstLetterUpper,
    TitleCase,
}

/// <summary>Translates a label's text when its object starts.</summary>
public sealed class OVLocalize : Component
{
    public Label? text;
    public TermModification termModification;

    protected override void OnStart() => text?.Text = Modify(OVLocalizationManager.Translate(text.Text));

    /// <summary>
    /// Casing follows the language shown, not the system's. FirstLetterUpper turns "pLAY NOW" into
    /// "Play now"; an empty term is returned unchanged, since term[0] would throw.
    /// </summary>
    string Modify(string term)
    {
        TextInfo casing = OVLocalizationManager.Culture.TextInfo;
        return termModification switch
        {
            TermModification.UpperCase => casing.ToUpper(term),
            TermModification.LowerCase => casing.ToLower(term),
            TermModification.FirstLetterUpper when term != "" => casing.ToUpper(term[0]) + casing.ToLower(term[1..]),
            TermModification.TitleCase => casing.ToTitleCase(term),
            _ => term,
        };
    }
}
