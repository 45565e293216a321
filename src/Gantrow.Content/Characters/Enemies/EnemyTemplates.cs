/*
 * Builds the enemy templates, each from a set of Proportions that an EnemyDesign turns into a
 * body. Chained calls then paint, armour and dress its spheres by name or by test, With sets
 * fields on the enemy itself, and Enemy ends the chain. Each template is built on its first read
 * and kept in its property's backing field, so later reads give the same object and a change made
 * to it shows wherever it is used.
 */
namespace Gantrow.Content;

/// <summary>The enemies that levels place, and the four lists of variants that take their places as levels go by.</summary>
sealed class EnemyTemplates : AssetGroup<EnemyTemplates>
{
    /// <summary>With its limbs gone, an armoured trunk gives up: there might be nothing left that a dart could hold.</summary>
    const float ArmouredDeathThreshold = 0.3f;

    static readonly Proportions Common = new();

    /// <summary>
    /// The head's 0.66 comes to about 0.56 after scaling, so this build is smaller than the common
    /// one but has a bigger head than its 0.52.
    /// </summary>
    static readonly Proportions Small = new()
    {
        Scale = 0.85f,
        HeadRadius = 0.66f,
        BellyRadius = 0.3f,
        Shoulders = 0.85f,
        LegLength = 0.85f,
        ArmLength = 0.75f,
    };

    /// <summary>
    /// The head comes out at 0.4 * 1.3 = 0.52, just the common size, while the trunk and limbs grow
    /// around it.
    /// </summary>
    static readonly Proportions Large = new()
    {
        Scale = 1.3f,
        HeadRadius = 0.4f,
        BellyRadius = 0.4f,
        Shoulders = 1.3f,
        LegLength = 1,
        LegRadius = 0.21f,
        ArmLength = 1.15f,
        ArmRadius = 0.21f,
        FistRadius = 0.32f,
    };

    /// <summary>
    /// Scale stays 1, so the height comes from legs nearly twice the common 1.12.
    /// </summary>
    static readonly Proportions Tall = new()
    {
        HeadRadius = 0.48f,
        BellyRadius = 0.27f,
        Shoulders = 0.85f,
        LegLength = 2.1f,
        LegRadius = 0.16f,
        ArmLength = 1.4f,
        ArmRadius = 0.14f,
    };

    static readonly Proportions Stout = new() { Scale = 1.1f, BellyRadius = 0.52f, LegLength = 0.9f, Shoulders = 1.1f };

    /// <summary>
    /// Sphere names grouped for Paint and Armour. The throat is in none of the groups and has to be
    /// named on its own.
    /// </summary>
    static readonly string[] Legs = ["Thigh", "Knee", "Shin"], Feet = ["Foot", "Toe"], Shorts = ["Groin", "Hip"];
    static readonly string[] Sleeves = ["Arm", "Elbow", "Forearm"], Hands = ["Fist", "Thumb"];
    static readonly string[] Shirt = ["Belly", "Spine", "Flank", "Breastbone", "Breast", "Blade", "Shoulder"];

    /// <summary>
    /// Read when a template is built, not stored with the static fields above, so initialising this
    /// type does not touch the shared materials.
    /// </summary>
    static Material Second => WorldMaterials.Shared.EnemyVariant;

    static Outfits Outfit => Outfits.Shared;

    public Ennemy Walker => field ??= Equipped(new("Walker", Common));

    /// <summary>Stands where it is put, as on a tower or beyond a gap.</summary>
    public Ennemy Sentry => field ??= Equipped(new EnemyDesign("Sentry", Common).With(enemy => enemy.staysStill = true));

    // Small and large.

    public Ennemy Runt => field ??= new EnemyDesign("Runt", Small).Wear(Outfit.Sprout, "Head")
        .With(enemy => (enemy.deathThreshold, enemy.bulletForceAttenuation) = (0.45f, 0.07f)).Enemy;

    public Ennemy Brute => field ??= new EnemyDesign("Brute", Large).Wear(Outfit.Horns, "Head")
        .With(enemy => (enemy.gainedScore, enemy.bulletForceAttenuation) = (3, 0.02f)).Enemy;

    public Ennemy Stilts => field ??= new EnemyDesign("Stilts", Tall).With(enemy => enemy.gainedScore = 2).Enemy;

    // Two-coloured.

    public Ennemy Boxer => field ??= new EnemyDesign("Boxer", Common with { FistRadius = 0.34f, Shoulders = 1.12f })
        .Paint(Second, [.. Hands, .. Shorts, .. Feet, "Thigh"]).Enemy;

    /// <summary>
    /// The product is positive where x and the height above 1.5 have the same sign, which paints
    /// two opposite quarters. At x 0.4, y 2 it is 0.2 and the ball is painted; at x -0.4, y 2 it is
    /// -0.2 and it is not; at x -0.2, y 0.5 it is 0.2 again. Balls on the midline give 0 and keep
    /// their colour.
    /// </summary>
    public Ennemy Jester => field ??= new EnemyDesign("Jester", Common with { LegLength = 1.35f, LegRadius = 0.16f })
        .Paint(Second, ball => !ball.isHead && ball.Transform.Position is var at && at.X * (at.Y - 1.5f) > 0.01f)
        .Wear(Outfit.JesterCap, "Head").Enemy;

    /// <summary>
    /// Painting every other part makes bands: shoulder, elbow and fist change colour, while arm and
    /// forearm between them do not.
    /// </summary>
    public Ennemy Bumble => field ??= new EnemyDesign("Bumble", Stout)
        .Paint(Second, "Belly", "Flank", "Spine", "Shoulder", "Elbow", "Fist", "Thumb", "Knee", "Foot", "Toe").Enemy;

    // With weak and strong points.

    public Ennemy Knight => field ??= Armoured(new EnemyDesign("Knight", Common with { Scale = 1.08f, BellyRadius = 0.4f })
        .Armour("Breastbone", "Breast", "Blade", "Shoulder", "Throat", "Flank").WeakPoint("Belly")
        .Wear(Outfit.Helmet, "Head").With(enemy => enemy.head.ballType = BallType.STRONG_POINT));

    /// <summary>
    /// The whole trunk is armoured, belly included, and no weak point is set, which leaves the
    /// throat, head and limbs to aim at.
    /// </summary>
    public Ennemy Bulwark => field ??= Armoured(new EnemyDesign("Bulwark", Large with { Scale = 1.15f, HeadRadius = 0.48f })
        .Armour([.. Shirt, .. Shorts]).Wear(Outfit.Spike, "Shoulder"));

    public Ennemy Clockwork => field ??= Armoured(new EnemyDesign("Clockwork", Stout with { BellyRadius = 0.44f })
        .Armour([.. Legs, .. Feet, .. Shorts, .. Hands]).WeakPoint("Belly").Wear(Outfit.WindingKey, "Head")
        .With(enemy => EnemyClips.GiveStateMachine(enemy.ennemyAnimator)));

    // Costumed.

    public Ennemy Captain => field ??= new EnemyDesign("Captain", Common with { Shoulders = 1.22f, Scale = 1.05f })
        .Costume(Glossy(0x2F5BEA)).Paint(Glossy(0xE23744), [.. Hands, .. Feet, .. Shorts, "Shin"])
        .Paint(Glossy(0x2F5BEA, "Star"), "Belly").Paint(Glossy(0xFFC79A), "Head")
        .Wear(Outfit.Cape, "Breastbone").Wear(Outfit.Quiff, "Head").Enemy;

    public Ennemy Prowler => field ??= new EnemyDesign("Prowler", Common with { Scale = 0.95f, Shoulders = 0.92f })
        .Costume(Glossy(0x383052)).Paint(Glossy(0xE23744), Shorts).Paint(Glossy(0x8677BD), "Head", "Forearm", "Shin")
        .Wear(Outfit.Headband, "Head").Enemy;

    /// <summary>
    /// Shirt ends at the shoulder, so the arms keep the costume's colour.
    /// </summary>
    public Ennemy Pirate => field ??= new EnemyDesign("Pirate", Common with { BellyRadius = 0.42f })
        .Costume(Glossy(0xF2A56B)).Paint(Glossy(0xFFFFFF, "Stripes"), Shirt).Paint(Glossy(0x27408B), [.. Shorts, .. Legs])
        .Paint(Glossy(0x4A2C20), Feet).Wear(Outfit.PirateHat, "Head").Enemy;

    /// <summary>
    /// The belly repeats the costume's colour because a material holds both colour and overlay: to
    /// add the buttons, the whole material is replaced.
    /// </summary>
    public Ennemy Snowman => field ??= new EnemyDesign("Snowman", Stout with { ArmRadius = 0.12f, FistRadius = 0.2f })
        .Costume(Glossy(0xF4FAFF)).Paint(Glossy(0xF4FAFF, "Buttons"), "Belly").Paint(Glossy(0x7A4A2B), Sleeves)
        .Paint(Glossy(0xE23744), [.. Hands, "Throat", "Breastbone"]).Paint(Glossy(0x383052), Feet)
        .Wear(Outfit.TopHat, "Head").Enemy;

    /// <summary>
    /// Each read makes a new list around the kept templates, so adding to the list changes nothing
    /// here, but changing an enemy in it does.
    /// </summary>
    public List<Ennemy> Variants => [Runt, Brute, Stilts];

    public List<Ennemy> TwoColours => [Boxer, Jester, Bumble];

    public List<Ennemy> WithArmour => [Knight, Bulwark, Clockwork];

    public List<Ennemy> Costumed => [Captain, Prowler, Pirate, Snowman];

    /// <summary>
    /// Only the walker and the sentry pass through here; the others wear fixed outfits or none.
    /// </summary>
    static Ennemy Equipped(EnemyDesign design)
    {
        EnemyGear.Shared.Equip(design.Body.Head, design.Body.Fist(1));
        return design.Enemy;
    }

    /// <summary>
    /// Applied after the design's own With calls, so these two values replace any that the chain
    /// set before.
    /// </summary>
    static Ennemy Armoured(EnemyDesign design) =>
        design.With(enemy => (enemy.gainedScore, enemy.deathThreshold) = (3, ArmouredDeathThreshold)).Enemy;

    /// <summary>
    /// Makes a new material on each call, even for a colour used before. Without a print there is
    /// no overlay; "Star" loads Enemies/Star.
    /// </summary>
    static Material Glossy(uint color, string? print = null) =>
        new() { Color = Color.Hex(color), Gloss = 0.8f, Overlay = print is null ? null : Art.Get($"Enemies/{print}") };
}
