/*
 * Sorts the switches into lists by the resource folder that their assets lie in, and sets them
 * from those lists and the remote states. INIT loads the lists and must come first.
 * ReadRemoteStates then copies the remote text into each running or unused switch, and
 * CheckRemoteABtest acts on that text. INIT_AT_START joins the two sources: first the values that
 * the lists imply, then the remote states over them.
 */
namespace Gantrow.Game.Framework;

/// <summary>The four lists of switches, and the rule that sets them at start-up from their remote states.</summary>
public sealed class OVABTests : SOSingleton<OVABTests>
{
    public const string RunningFolder = "ABTEST_RUNNING";
    public const string ValidatedFolder = "ABTEST_VALIDATED";
    public const string CanceledFolder = "ABTEST_CANCELED";
    public const string NotUsedFolder = "ABTEST_NOT_USED";

    public ABTestHandlerSO? _ABTestHandlerSO;
    public bool enableABTest;
    public bool forceCohortInEditor;

    /// <summary>Shrinks as remote states bring tests to an end.</summary>
    public GlobalBool[] RunningABTests = [];

    /// <summary>
    /// INIT does not fill this list from a folder. The switchboard turns these switches off during
    /// the counter-test.
    /// </summary>
    public GlobalBool[] ToDisableIfContreABTest = [];
    public GlobalBool[] ValidatedABTests = [];
    public GlobalBool[] CanceledABTests = [];
    public GlobalBool[] notUsed = [];
    public List<RunningAbtestClass> allABTests = [];

    public List<string> _RunningABTestsForTarvexHexalon => [.. RunningABTests.Select(test => test.Name)];

    /// <summary>
    /// Spaces become underscores: "Blue Sky" gives "Blue_Sky".
    /// </summary>
    public List<string> RunningNamesForAnalytics => [.. RunningABTests.Select(test => test.Name.Replace(' ', '_'))];

    public string StoredAbTestGroup => ServiceHub.Cohort.PlayerCohort;

    /// <summary>
    /// Loaded at first use and then kept. If the load gives null, the next use tries again.
    /// </summary>
    PublisherSettings? settings => field ??= Resources.Load<PublisherSettings>(PublisherSettings.ResourcePath);

    /// <summary>
    /// Switches in the validated and cancelled lists are left out, so remote text does not reach
    /// them through this list.
    /// </summary>
    IEnumerable<GlobalBool> RemotelySet => RunningABTests.Concat(notUsed);

    public override void INIT()
    {
        _instance = this;
        RunningABTests = [.. Resources.LoadAll<GlobalBool>(RunningFolder)];
        ValidatedABTests = [.. Resources.LoadAll<GlobalBool>(ValidatedFolder)];
        CanceledABTests = [.. Resources.LoadAll<GlobalBool>(CanceledFolder)];
        notUsed = [.. Resources.LoadAll<GlobalBool>(NotUsedFolder)];
    }

    /// <summary>The start-up rule. The cohort selects no switch: only the lists and the remote states do.</summary>
    public void INIT_AT_START(string? currentCohort)
    {
        // The order matters. A switch that is also in one of the other lists ends up off, and the
        // remote check comes last so that a VALIDATED state outlasts the general turning off.
        SetAll(ValidatedABTests, true);
        SetAll([.. notUsed, .. CanceledABTests, .. RunningABTests], false);
        enableABTest = false;
        CheckRemoteABtest();
    }

    /// <summary>Copies each switch's state out of the remote configuration, without applying it yet.</summary>
    public void ReadRemoteStates()
    {
        foreach (GlobalBool test in RemotelySet)
            test.textInfo = ServiceHub.RemoteConfig.GetString(test.Name);
    }

    public void CheckRemoteABtest()
    {
        foreach (GlobalBool test in RemotelySet)
            UpdateRemoteConfigInGlobalBool(test);
        // Runs after the states are applied, so an ended test keeps its final value and later
        // checks pass over it. With A at VALIDATED, B at ACTIVE and C with no text, A is turned on
        // and leaves the list, while B and C stay.
        RunningABTests = Array.FindAll(RunningABTests,
            test => test.textInfo is not (RemoteState.Validated or RemoteState.Cancelled or RemoteState.Inactive));
    }

    /// <summary>
    /// Text that matches neither case leaves the switch as it was. The match is case-sensitive, so
    /// "validated" changes nothing.
    /// </summary>
    public void UpdateRemoteConfigInGlobalBool(GlobalBool test)
    {
        if (test.textInfo is RemoteState.Validated)
            test.Set(true);
        else if (test.textInfo is null or "" or RemoteState.Active or RemoteState.Inactive or RemoteState.Cancelled)
            test.Set(false);
    }

    public GlobalBool[] GetRunningAbTest() => RunningABTests;

    public GlobalBool[] GetToDisableIfContreABTest() => ToDisableIfContreABTest;

    // The rest serves whoever inspects the switches while authoring.

    public void UpdateForceCohort(GlobalBool test) => ServiceHub.Cohort.PlayerCohort = test.Name;

    public string? GetCohort() => null;

    public bool IsDebugCohort() => false;

    /// <summary>
    /// Null when no row has that name; SetAll skips such nulls.
    /// </summary>
    public GlobalBool? GetGlobalBool(string name) => allABTests.Find(row => row.cond.Name == name)?.cond;

    public bool IsABTestValidated(string name) => ValidatedABTests.Any(test => test.Name == name);

    public bool IsAbTestCohortOrIsValidated(string cohort, string name) => cohort == name || IsABTestValidated(name);

    public void CheckValidatedAndCanceledABtest()
    {
        SetAll(ValidatedABTests.Select(test => GetGlobalBool(test.Name)), true);
        SetAll(CanceledABTests.Select(test => GetGlobalBool(test.Name)), false);
    }

    public void UpdateTarvexAbTest(string cohort)
    {
        // A test is on when its name contains the cohort: "Blue" turns on both "Blue Sky" and
        // "Dark Blue". Every name contains the empty string, so that case is excluded and turns
        // them all off.
        foreach (GlobalBool test in RunningABTests)
            test.Set(cohort != "" && test.Name.Contains(cohort, StringComparison.Ordinal));
        settings?.RunningIosTests = [];
    }

    /// <summary>
    /// Goes through Set rather than value, so that linked switches follow. Null entries are
    /// skipped.
    /// </summary>
    internal static void SetAll(IEnumerable<GlobalBool?> tests, bool on)
    {
        foreach (GlobalBool? test in tests)
            test?.Set(on);
    }
}
