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

    public static void CheckIfEnglishOrChineseOrJapanese()
    {
        string shown = Translations.LanguageName.ToLowerInvariant();
        isChinese = isJapanese = isFrench = isKorean = false;
        isEnglishLangage = true;
        if (Is("en", "english"))
            return;
        if (Is("ja", "japan"))
            isJapanese = true;
        else if (Is("zh", "chine", "zh"))
            isChinese = true;
        else if (Is("fr", "french", "fr"))
            isFrench = true;
        else if (Is("ko", "korean", "ko"))
            isKorean = true;
        else
            return;
        isEnglishLangage = false;

        bool Is(string code, params string[] nameParts) => Translations.Language == code || nameParts.Any(shown.Contains);
    }

    /// <summary>The text to show for an English text; the English itself where there is no translation.</summary>
    public static string Translate(string s)
    {
        if (isEnglishLangage)
            return s;
        translation = Translations.Find(s) ?? "";
        if (translation != "")
            return translation;
        Translations.ReportMissing(s);
        return s;
    }
}
