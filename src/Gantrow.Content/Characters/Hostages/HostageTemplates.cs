/*
 * Builds a single group object that holds one hostage for each look, all standing at the same
 * point. The field initialisers make the cloth and the two bubble templates first, because the
 * constructor then calls AddHostage, which uses them for each look. Speed, timing and coin numbers
 * come from the shared HostageSettings, the face and the animator's controller from HostageClips.
 * The finished HostageParent is handed out through Group.
 */
namespace Gantrow.Content;

/// <summary>
/// Hostages, with their feet at the origin. They belong under a fight stop, at least 2 to one side of the route.
/// </summary>
sealed class HostageTemplates : AssetGroup<HostageTemplates>
{
    readonly Material cloth = new() { Gloss = 0.1f, Glow = 0.25f };
    readonly SceneObject help = SpeechBubble.Saying("HELP!", Color.Hex(0xE5383F));
    readonly SceneObject thanks = SpeechBubble.Saying("THANKS!", Color.Hex(0x1CA857));

    public HostageTemplates()
    {
        var group = new SceneObject("Hostages");
        // The collection expression runs AddHostage for each look before the HostageParent is
        // added, so the parent starts with a complete array in the order of HostageLooks.All.
        Group = group.Add(
            new HostageParent { hostages = [.. HostageLooks.All.Select(look => AddHostage(group, look))] });
    }

    /// <summary>Every look on one spot; the level wakes one of them.</summary>
    public HostageParent Group { get; }

    Hostage AddHostage(SceneObject group, HostageLook look)
    {
        HostageSettings settings = HostageSettings.Shared;
        SceneObject hostage = group.AddChild(look.Name);
        hostage.Layer = LayersInt.HOSTAGE;
        // Slimmer than the figure with its waving arms: a near miss should not end the level.
        hostage.Add(new CapsuleCollider { Radius = 0.45f, Height = 2.7f, Center = new(0, 1.35f, 0) });
        hostage.AddChild("Shadow", at: new(0, 0.1f, 0)).Add(new BlobShadow { Radius = 0.8f });
        HostageFigure.AddTo(hostage, look, cloth, HostageClips.Shared.WorriedFace);
        // The initialiser is evaluated before the outer Add, so the body, animator, bubbles and
        // gift point already exist under this object when the Hostage component joins it.
        return hostage.Add(new Hostage
        {
            rigidbody = hostage.Add(new RigidBody { IsKinematic = true }),
            animator = hostage.Add(new Animator { Controller = HostageClips.Shared.Controller }),
            highHeelWalk = look.WearsHeels,
            helpBubble = AddBubble(help, scale: 1, shown: true),
            thanksBubble = AddBubble(thanks, scale: 0.62f, shown: false),
            coinTemplate = ItemProps.Shared.GiftCoin,
            coinSpawn = hostage.AddChild("Gift", at: new(0, 1.3f, 1)).Transform,
            coinScaleFactor = 0.5f,
            coinMargin = 0.33f,
            coinTravelMiddlePointHeight = 1.6f,
            numberOfCoins = settings.Coins,
            showOneCoinOnly = settings.ShowsOneCoinOnly,
            hostageComeToUs = settings.ComesToPlayer,
            hostageSpeed = settings.RunSpeed,
            distanceFromPlayer = settings.DistanceFromPlayer,
            givingAnimationDuration = settings.GivingSeconds,
            throwAnimationDuration = settings.ThrowSeconds,
            coinTravelTime = settings.CoinFlightSeconds,
        });

        SceneObject AddBubble(SceneObject template, float scale, bool shown)
        {
            // Each hostage gets its own copy, so hiding or scaling one bubble leaves the others
            // alone. At 3.35 up, the tail's tip clears the collider's top at 2.7.
            SceneObject bubble = template.Instantiate(hostage.Transform);
            (bubble.Transform.LocalPosition, bubble.Transform.LocalScale) = (new(0, 3.35f, 0), new(scale));
            bubble.SetActive(shown);
            return bubble;
        }
    }
}
