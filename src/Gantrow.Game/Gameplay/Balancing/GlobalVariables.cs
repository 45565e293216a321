/*
 * Gives a level's code one place to read shared materials, faces, variant lists and animations.
 * The animation getters choose a list by whether the current level is 1 and record the choice, and
 * the Get_ properties draw a clip from the chosen list. The destroy flags compare the current
 * level with thresholds in the active balancing set. These answers are worked out at each read, so
 * they follow a change of level without being told.
 */
namespace Gantrow.Game.Gameplay;

/// <summary>The assets that many parts of a level share, and what the balancing set says about the current level.</summary>
public sealed class GlobalVariables : SOSingleton<GlobalVariables>
{
    /// <summary>The template of the capture tools' overlay.</summary>
    public Component? Canvas_Creative_Test_App;

    /// <summary>Set by the capture tools: every enemy becomes a variant of the fourth list.</summary>
    public required GlobalBool showOnlySuperHeroes;

    /// <summary>
    /// These start as empty list assets and not as null, so they can be read before any faces are
    /// assigned.
    /// </summary>
    public GlobalListTexture normalExpressions = new(), hurtExpressions = new(), deadExpressions = new();
    public GlobalListTexture normalExpressions2 = new(), hurtExpressions2 = new(), deadExpressions2 = new();
    /// <summary>
    /// The current_ getters below overwrite these at each read, so a value assigned here by hand
    /// lasts only until then. They start as null.
    /// </summary>
    public GlobalListTexture? _normalExpressions_CURRENT, _hurtExpressions_CURRENT, _deadExpressions_CURRENT;

    /// <summary>
    /// Being required, these must be set by whoever constructs the object with an initialiser,
    /// unlike the lists, which have a starting value.
    /// </summary>
    public required Material ennemyBodyMaterial, ennemyHeadMaterial, ennemyVariantMaterial, ennemyGameOverMaterial;
    public required Material decorMaterial, obstacleMaterial, boxMaterial, tovrickMaterial, fogMaterial, waterMaterial;

    // A floor has three layers: tiles, a band in the enemies' colour, and what it stands on.
    public required List<Material> dalleMaterials, dalleBottomMaterials;
    public required Material dalleMiddleMaterial;

    /// <summary>
    /// EnemyVariants draws its templates from these four lists. An empty list adds no candidates,
    /// and if no other list applies, the level's enemies stay as they are.
    /// </summary>
    public List<Ennemy> enemyVariantList = [];
    public List<Ennemy> enemyVariant2ColorsList = [];
    public List<Ennemy> enemyVariant3List = [];
    public List<Ennemy> enemyVariant4List = [];

    // The first list of each pair serves level 1, the second every other level.
    public GlobalListAnimationTransition _idleList_LVL_1 = new(), _idleList_DEFAULT = new();
    /// <summary>
    /// From this pair on, _DEFAULT marks the list for level 1, whereas _idleList_DEFAULT above is
    /// the one for the other levels.
    /// </summary>
    public GlobalListAnimationTransition _jumpLeftList_DEFAULT = new(), _jumpLeftList_2 = new();
    public GlobalListAnimationTransition _jumpRightList_DEFAULT = new(), _jumpRightList_2 = new();
    public GlobalListAnimationTransition _runningCrawlList_DEFAULT = new(), _runningCrawlList_2 = new();
    public GlobalListAnimationTransition _standingReactList_DEFAULT = new(), _standingReactList_2 = new();
    public GlobalListAnimationTransition _walkList_DEFAULT = new(), _walkList_2 = new();
    public GlobalListAnimationTransition _punchList_DEFAULT = new(), _punchList_2 = new();
    public GlobalListAnimationTransition? _idleList_2;
    /// <summary>
    /// Records of the last list that each getter below chose, null until its first read.
    /// </summary>
    public GlobalListAnimationTransition? _idleList_CURRENT, _jumpLeftList_CURRENT, _jumpRightList_CURRENT,
        _runningCrawlList_CURRENT;
    public GlobalListAnimationTransition? _standingReactList_CURRENT, _walkList_CURRENT, _punchList_CURRENT;

    public BalancingSetupSO? _BalancingSetupSO_Default, _BalancingSetupSO_1, _BalancingSetupSO_2;

    public CurrentLevel _currentLevel => CurrentLevel.instance;

    public int currentLevel => _currentLevel.currentLevel;

    public bool ApplicationIsPlaying => true;

    public GlobalListTexture current_normalExpressions => _normalExpressions_CURRENT = normalExpressions;
    public GlobalListTexture current_hurtExpressions => _hurtExpressions_CURRENT = hurtExpressions;
    /// <summary>
    /// Takes the second set of faces, where the two getters above take the first.
    /// </summary>
    public GlobalListTexture current_deadExpressions => _deadExpressions_CURRENT = deadExpressions2;

    /// <summary>
    /// An assignment yields the value assigned, so this getter chooses, records and returns the
    /// list in one step. The getters below work in the same way.
    /// </summary>
    public GlobalListAnimationTransition _idleList =>
        _idleList_CURRENT = IsFirstLevel ? _idleList_LVL_1 : _idleList_DEFAULT;

    public GlobalListAnimationTransition _jumpLeftList =>
        _jumpLeftList_CURRENT = IsFirstLevel ? _jumpLeftList_DEFAULT : _jumpLeftList_2;

    public GlobalListAnimationTransition _jumpRightList =>
        _jumpRightList_CURRENT = IsFirstLevel ? _jumpRightList_DEFAULT : _jumpRightList_2;

    public GlobalListAnimationTransition _runningCrawlList =>
        _runningCrawlList_CURRENT = IsFirstLevel ? _runningCrawlList_DEFAULT : _runningCrawlList_2;

    public GlobalListAnimationTransition _standingReactList =>
        _standingReactList_CURRENT = IsFirstLevel ? _standingReactList_DEFAULT : _standingReactList_2;

    public GlobalListAnimationTransition _walkList =>
        _walkList_CURRENT = IsFirstLevel ? _walkList_DEFAULT : _walkList_2;

    public GlobalListAnimationTransition _punchList =>
        _punchList_CURRENT = IsFirstLevel ? _punchList_DEFAULT : _punchList_2;

    /// <summary>
    /// Each read of these properties deals again, so two reads can give different clips; keep the
    /// result in a variable where the same clip is needed twice.
    /// </summary>
    public ClipTransition Get_animIdle => Deal(_idleList, "animIdle");
    public ClipTransition Get_animJumpLeft => Deal(_jumpLeftList, "animJumpLeft");
    public ClipTransition Get_animJumpRight => Deal(_jumpRightList, "animJumpRight");
    public ClipTransition Get_animStandingReact => Deal(_standingReactList, "animStandingReact");
    public ClipTransition Get_animWalk => Deal(_walkList, "animWalk");
    public ClipTransition Get_animPunch => Deal(_punchList, "animPunch");
    public ClipTransition Get__runningCrawlList => Deal(_runningCrawlList, "_runningCrawlList");

    /// <summary>
    /// True means that this kind of content is to be removed at the current level. With a threshold
    /// of 10000 that holds up to level 9999, and from 10000 on the content stays.
    /// </summary>
    public bool destroyBox => currentLevel < Balancing.DestroyIfUnderLevel_BOX;
    public bool destroyCoin => currentLevel < Balancing.DestroyIfUnderLevel_COIN;
    public bool destroyWeapon => currentLevel < Balancing.DestroyIfUnderLevel_WEAPON;
    public bool destroyClothe => currentLevel < Balancing.DestroyIfUnderLevel_CLOTHE;
    public bool destroyLittleEnnemy => currentLevel < Balancing.DestroyIfUnderLevel_LITTLE_ENNEMY;
    public bool destroyLittleEnnemy_2 => currentLevel < Balancing.DestroyIfUnderLevel_LITTLE_ENNEMY_2;
    /// <summary>
    /// With the hostage switch off this is true at every level, whatever the threshold. With it on
    /// and a threshold of 5, it is true up to level 4.
    /// </summary>
    public bool destroyHostage => !ABTestHandlerSO.instance.HOSTAGE || currentLevel < Balancing.DestroyIfUnderLevel_HOSTAGE;

    /// <summary>
    /// Looked up through ABTestHandlerSO at each read, not taken from the three set fields above,
    /// so the flags use the same set as EnemyVariants.
    /// </summary>
    static BalancingSetupSO Balancing => ABTestHandlerSO.instance.CURRENT_BalancingSetup;

    /// <summary>
    /// Only the number 1 counts, so a level numbered 0 would get the lists for the other levels.
    /// </summary>
    bool IsFirstLevel => currentLevel == 1;

    /// <summary>
    /// Makes this object the one held in _instance, replacing whichever was there before.
    /// </summary>
    public override void INIT() => _instance = this;

    /// <summary>
    /// The number is drawn under the deck's name and wrapped to the list's length: with 3 clips, 7
    /// gives index 1. The list must not be empty, because a remainder by zero throws.
    /// </summary>
    static ClipTransition Deal(GlobalListAnimationTransition list, string deck) =>
        SUtil.Get(list.value, OVRandom.GetRandom100(deck));
}
