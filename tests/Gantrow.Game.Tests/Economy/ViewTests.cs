/*
 * Runs a bare view in a headless host, checking its fade by stepping time and its singleton lookup
 * by destroying the instance found first. xUnit builds the class anew for each test, so no host is
 * shared, and Dispose ends it. AddSheet puts a view and its canvas group on one scene object.
 */
namespace Gantrow.Game.Tests;

public sealed class ViewTests : IDisposable
{
    readonly HeadlessHost host = new(new([]));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_view_fades_in_game_time_and_takes_input_only_when_fully_shown()
    {
        Sheet view = AddSheet();
        CanvasGroup group = view.m_Group;
        int finished = 0;
        view.OnTransitionFinished += () => finished++;

        Time.Scale = 0;
        view.Show();
        host.Run(1);
        Assert.Equal(0, group.Alpha);
        Time.Scale = 1;
        host.Run(0.1f);
        // The fade lasts about 0.3 s, so 0.1 s gives a third; the second spent at scale 0 added
        // nothing.
        Assert.Equal(0.33f, group.Alpha, 0.01f);

        // Turned round half-way, the fade starts over from its other end.
        view.Hide();
        host.Run(0.1f);
        Assert.Equal(0.67f, group.Alpha, 0.01f);
        Assert.False(group.BlocksRaycasts);
        host.Run(0.3f);
        // One finish, not two: the Show that Hide cut short never reports.
        Assert.Equal((0f, 1), (group.Alpha, finished));

        view.Show();
        host.Run(0.35f);
        Assert.Equal((1f, true, true), (group.Alpha, group.Interactable, group.BlocksRaycasts));
    }

    [Fact]
    public void A_singleton_is_found_anew_once_destroyed_and_a_double_is_warned_of()
    {
        Assert.Null(Sheet.InstanceOrNull);
        (Sheet first, Sheet second) = (AddSheet(), AddSheet());
        Assert.Same(first, Sheet.Instance);
        first.SceneObject.DestroyNow();
        Assert.Same(second, Sheet.Instance);
        Assert.Equal(["There is more than one manager of this type in this scene : Sheet"], host.Warnings);
    }

    static Sheet AddSheet()
    {
        SceneObject root = SceneObject.Create("Sheet");
        return root.Add(new Sheet { m_Group = root.Add<CanvasGroup>() });
    }

    sealed class Sheet : View<Sheet>;
}
