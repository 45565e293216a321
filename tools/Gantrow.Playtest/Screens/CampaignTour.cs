namespace Gantrow.Playtest;

/// <summary>The first fight of every level, once round the campaign.</summary>
sealed class CampaignTour : ScreenTour
{
    const int LastLevel = 45;

    public override void Walk(Photographer camera)
    {
        for (int level = 1; level <= LastLevel; level++)
        {
            camera.Boot(level).ReachStop();
            camera.Snap($"level-{level:00}");
        }
    }
}
