/*
 * Tests what moves or appears around the rewards: easing curves, looping animations, flying icons,
 * the claim window and the failure view. The curves are checked as plain functions, while the rest
 * is built on a RewardBench that holds just the element under test. Time there passes only through
 * Run and Step, so positions, pauses and the order of events can be compared with fixed
 * expectations.
 */
using Gantrow.Content;
using static Gantrow.Game.Tests.RewardModules.RewardBench;

namespace Gantrow.Game.Tests.RewardModules;

public sealed class PresentationTests
{
    /// <summary>
    /// Values and slopes are given for a curve from 0 to 1, while the test runs from 10 to 12 and
    /// so doubles them. EaseInQuad at 0.5 has value 0.25 and slope 1, which makes 10 + 2 × 0.25 =
    /// 10.5 and a slope of 2.
    /// </summary>
    [Theory]
    [InlineData(Ease.EaseInQuad, 0.5f, 0.25f, 1)]
    [InlineData(Ease.EaseOutCubic, 0.5f, 0.875f, 0.75f)]
    [InlineData(Ease.EaseInBack, 0.5f, -0.0877f, 0.3246f)]
    [InlineData(Ease.EaseInOutBack, 0.25f, -0.0997f, 0.1013f)]
    [InlineData(Ease.EaseOutBounce, 0.2f, 0.3025f, 3.025f)]
    [InlineData(Ease.EaseOutElastic, 0.15f, 1.3536f, -2.4506f)]
    [InlineData(Ease.Spring, 0, 0, 3.58f)]
    public void An_easing_has_its_usual_value_and_slope(Ease ease, float at, float value, float slope)
    {
        Assert.Equal(10 + 2 * value, CalculationEasing.GetEasingFunction(ease)!(10, 12, at), 0.001f);
        Assert.Equal(2 * slope, CalculationEasing.GetEasingFunctionDerivative(ease)!(10, 12, at), 0.06f);
    }

    [Fact]
    public void Every_easing_runs_from_start_to_end_and_there_are_no_others()
    {
        // The ends are compared without tolerance, so a curve that only comes close to its target
        // fails.
        Assert.All(Enum.GetValues<Ease>().Select(CalculationEasing.GetEasingFunction),
            f => Assert.Equal((3f, 7f), (f!(3, 7, 0), f(3, 7, 1))));
        Assert.Null(CalculationEasing.GetEasingFunction((Ease)40));
    }

    [Fact]
    public void An_eased_animation_waits_works_around_its_first_pose_and_stops_where_it_is()
    {
        var data = new AnimationData
        {
            beforeDelay = 0.5f,
            loop = true,
            scale = new() { toggle = true, xyzData = new() { toggle = true, curve = Curve.Linear(1, 1.2f) } },
            alpha = new() { toggle = true, methodChoice = 1, endValue = 1 },
        };
        using var bench = new RewardBench(sheet =>
        {
            Image image = sheet.Shape("Image", At.Sized(100), Color.Red);
            image.Transform.LocalScale = new(2);
            image.SceneObject.Add(new EasedAnimation { animationData = data, image = image });
        });
        EasedAnimation animation = Find<EasedAnimation>();
        bench.Run(0.4f);
        // At 0.4 seconds the delay of 0.5 still runs, so the image keeps its own scale.
        Assert.Equal(2, animation.Transform.LocalScale.X);
        // Half-way through the second round.
        bench.Run(2.1f);
        animation.StopAnimation();
        // The extra second shows that a stopped animation holds its pose and neither goes on nor
        // jumps back.
        bench.Run(1);
        // The curve multiplies the first scale and does not replace it: half-way between 1 and 1.2
        // is 1.1, and 2 × 1.1 = 2.2.
        Assert.Equal(2.2f, animation.Transform.LocalScale.X, 0.03f);
        Assert.Equal(1, animation.image!.Alpha, 0.15f);

        // With every phase skipped, the loop must still let the frame end.
        animation.animated = false;
        animation.StartAnimation();
        bench.Step(3);
    }

    [Fact]
    public void Icons_spread_leave_one_by_one_report_each_arrival_and_are_used_again()
    {
        using var bench = new RewardBench(sheet => RewardScreens.AddIconFlights(sheet));
        ItemParticlesAnimator animator = ItemParticlesAnimator.Instance;
        ItemAnimationData data = RewardMotions.Shared.IconFlight;
        data.delayBetweenRewards = 0.1f;
        Vector3 origin = new(500, 500, 0), goal = new(900, 1800, 0);
        var arrivals = new List<float>();
        // Small letters record single icons and capitals a whole flight, so the string shows both
        // the count and the order of the events.
        string heard = "";
        animator.ItemAppearing += icon =>
        {
            heard += "a";
            Assert.InRange(Vector3.Distance(origin, icon.Transform.Position), 0, 181);
        };
        animator.OnAppearingCompleted += _ => heard += "A";
        animator.ItemGrouped += icon =>
        {
            heard += "g";
            arrivals.Add(Time.Now);
            Assert.Equal(goal, icon.Transform.Position);
        };
        animator.OnGroupedCompleted += _ => heard += "G";

        // A flight without icons gets the empty id and must raise no event, or the string checked
        // below would begin differently.
        Assert.Equal(Guid.Empty, Fly(0));
        Fly(3);
        bench.Run(2);
        Assert.Equal("aaaAgggG", heard);
        // The icons leave 0.1 seconds apart, so the third arrives 2 × 0.1 = 0.2 seconds after the
        // first.
        Assert.Equal(0.2f, arrivals[2] - arrivals[0], 0.02f);

        Assert.NotEqual(Fly(3), Fly(3));
        // Two flights of three need six icons. The three from the earlier flight are among them,
        // as without reuse there would be nine.
        Assert.Equal(6, animator.Transform.Children.Count);
        animator.Clear();
        bench.Run(2);
        // Clearing drops flights under way, so even their completion events must not come later.
        Assert.Equal(("aaaAgggG", 0), (heard, animator.Transform.Children.Count));

        Guid Fly(int count) => animator.NewGenericRewardAnimation(Catalogue.Shared.Coins, data, count, origin, goal);
    }

    [Fact]
    public void An_item_shown_twice_is_claimed_once()
    {
        using var bench = new RewardBench(sheet => WonItemPopup.AddTo(sheet));
        ItemClaimer claimer = Find<ItemClaimer>();
        int claims = 0;
        claimer.OnClicked += () => claims++;
        claimer.ShowItem(Catalogue.Shared.Coins);
        // The second showing comes before the first has finished. It must not lead to a second
        // claim, nor must a second click on the button.
        claimer.ShowItem(Catalogue.Shared.Coins);
        bench.Run(1);
        Assert.Equal(1, claimer.visuals.Require<CanvasGroup>().Alpha);
        bench.Click(claimer.claimButton);
        bench.Click(claimer.claimButton);
        Assert.Equal((1, false), (claims, claimer.image.IsVisible));
    }

    [Fact]
    public void The_failure_view_offers_a_revive_or_a_skip_each_with_its_picture()
    {
        using var bench = new RewardBench(sheet => ResultScreens.AddFailure(sheet));
        FailureView view = FailureView.Instance;
        var seen = new HashSet<(string, Texture?)>();
        // The offer varies between showings, so a dozen are gathered in a set. A button with the
        // wrong picture would add another pair and fail the comparison.
        for (int i = 0; i < 12; i++)
        {
            view.Show();
            seen.Add((Assert.Single(view.GetAllInChildren<ButtonRV>()).Name, view.icon!.Sprite));
        }
        // A set has no fixed order, so the pairs are sorted by button name before they are
        // compared.
        Assert.Equal([("Revive", view.spriteRevive), ("Skip", view.spriteNextLevel)], seen.OrderBy(offer => offer.Item1));
    }
}
