namespace Gantrow.Game.Economy;

/// <summary>
/// The look and timing of a flight of reward icons: they spread around their source, then group at their goal.
/// </summary>
public sealed class ItemAnimationData : DataAsset
{
    /// <summary>The seconds that the spreading takes.</summary>
    public float delayAppearing = 1;

    public Disc disc = new();

    /// <summary>The share of a full turn over which the icons spread.</summary>
    public float dispersion = 1;

    public Curve scaleAppearing = new();
    public Vector3 startScaleAppearing, endScaleAppearing;
    public Curve speedAppearing = new();
    public float delayAfterAppear;

    /// <summary>The seconds that one icon takes to reach the destination.</summary>
    public float delayGrouping = 1;

    public bool allTogether;
    public float delayBetweenRewards;
    public Curve scaleGrouping = new();
    public Vector3 endScaleGrouping;
    public Curve speedGrouping = new();
    public bool waveMovement;
    public Vector3 waveAxis;

    /// <summary>How a position or a scale changes over a phase.</summary>
    public sealed class Curve
    {
        /// <summary>Off, the position or scale is left alone.</summary>
        public bool useCurve = true;

        public bool reversed;
        public Engine.Maths.Curve curve = new();

        /// <summary>0 for the authored curve, and else one more than an <see cref="Ease"/>.</summary>
        public int curveTypeIndex;

        public static Curve Eased(Ease ease) => new() { curveTypeIndex = (int)ease + 1 };
    }

    public sealed class Disc
    {
        public Vector3 center, normal;
        public float range = 360;
        public float radiusMin = 1;
        public float radiusMax = 1.2f;
        public float radiusFactor = 100;

        public float RandomDistance() => Chance.Range(radiusMin * radiusFactor, radiusMax * radiusFactor);
    }
}

/// <summary>One flight, shared by its icons.</summary>
public sealed class ItemAnimation
{
    public Guid guid;
    public int itemId;
    public Texture? sprite;
    public Color color = Color.White;
    public required ItemAnimationData animationData;

    /// <summary>The number of icons.</summary>
    public int quantity;

    public Vector3 destination;

    /// <summary>The icons that have yet to finish the present phase.</summary>
    public int compt;
}
