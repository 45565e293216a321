using System.Globalization;

namespace Gantrow.Game.UI;

/// <summary>Decides once whether the player gets English, whose texts are the keys of every translation.</summary>
public static class OVLocalizationManager
{
    public static string translation = "";
    public static bool isEnglishLangage;
    public static bool isChinese;
    public static bool isJapanese;
    public static bool isFrench;
    public static bool isKorean;

    /// <summary>The rules for letter case and numbers of the language shown, whatever the system's own.</summary>
    public static CultureInfo Culture => CultureInfo.GetCultureInfo(Translations.Language);

    /// <summary>English for a language that the game does not speak; a flag for each language that some code asks about.</summary>
    public static void CheckIfEnglishOrChineseOrJapanese()
    {
        SpokenLanguage shown = Languages.Find(Translations.Language) ?? Languages.English;
        isEnglishLangage = shown == Languages.English;
        isJapanese = shown == Languages.Japanese;
        isChinese = shown == Languages.Chinese;
        isFrench = shown == Languages.French;
        isKorean = shown == Languages.Korean;
    }

    /// <summary>The text to show for an English text; the English itself where there is no translation.</summary>
    /// <remarks>A few keys are worded otherwise for an English player, in the table of wording.</remarks>
    public static string Translate(string s)
    {
        if (isEnglishLangage)
            return Translations.FindWording(s) ?? s;
        translation = Translations.Find(s) ?? "";
        if (translation != "")
            return translation;
        Translations.ReportMissing(s);
        return s;
    }
}
