using System.Text.RegularExpressions;
using Gantrow.Playtest;

namespace Gantrow.Game.Tests;

/// <summary>Walks the tours of the <c>screens</c> verb without a window, and reads every screen that they reach.</summary>
public partial class EveryScreenTests
{
    const float SmallestReadable = 22;

    /// <summary>Tools for developers, whose texts stay in English.</summary>
    static readonly string[] ForDevelopers = ["kit", "showcase"];

    /// <summary>Tours that are about the world, and show few texts.</summary>
    static readonly string[] OfTheWorld = ["enemy", "hostages", "items", "launchers", "machines", "pieces", "skins"];

    // The campaign's tour takes as long as all the others, and has no text of its own.
    public static TheoryData<string> Tours => [.. ScreensVerb.Tours.Select(tour => tour.Name).Where(name => name != "campaign")];

    [Theory]
    [MemberData(nameof(Tours))]
    public void A_tour_reaches_its_screens_and_all_their_texts_are_translated_and_fit(string name)
    {
        Assert.SkipUnless(Fonts.CanShow("开始", "zh"), "No Chinese font is installed.");
        // In Chinese an English word stands out, even one that never asked to be translated. French takes the most room.
        string[] languages = ForDevelopers.Contains(name) ? ["en"] : OfTheWorld.Contains(name) ? ["zh"] : ["zh", "fr"];
        List<string> faults = [.. languages.SelectMany(language => Walk(name, language)).Distinct()];
        Assert.True(faults is [], string.Join('\n', faults));
    }

    static List<string> Walk(string name, string language)
    {
        List<string> faults = [];
        using var rig = new Rig(new() { Host = new() { Language = language, ThrowOnError = false } }, showsEveryFrame: false);
        var camera = new Photographer(rig, (_, screen) => faults.AddRange(CanvasStack.Visible<Label>()
            .SelectMany(label => FaultsOf(label, language).Select(fault => $"{screen}, {language}: \"{label.Text}\" {fault}: {label}"))));
        using (camera)
            ScreensVerb.Tours.Single(tour => tour.Name == name).Walk(camera);
        return [.. faults, .. camera.Errors, .. camera.Warnings.Where(line => line.StartsWith(Translations.MissingWarning, StringComparison.Ordinal))];
    }

    static IEnumerable<string> FaultsOf(Label label, string language)
    {
        string text = RichText.WithoutTags(label.Text);
        if (label.Overflows)
            yield return "overflows";
        if (text != "" && label.FittedSize < SmallestReadable)
            yield return "is too small to read";
        if (!Fonts.CanShow(text, language))
            yield return "has a character that no font draws";
        if (language == "zh" && EnglishWord().IsMatch(text) && label.GetInParents<ButtonValidateABTest>() is null
            && label.GetInParents<ButtonSOCreativeTestApp>() is null && label.GetInParents<CreativeInputColor>() is null
            && label.GetInParents<CreativeTestCanvas>()?.textabtest != label
            // A console shows what the device said, as it said it; a refused start, the names of its files and folders.
            && label.GetInParents<DebugConsole>() is null
            && (label.SceneObject.Scene?.Name, label.SceneObject.Name) != ("Refusal", "Reason"))
            yield return "is in English";
    }

    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex EnglishWord();
}
