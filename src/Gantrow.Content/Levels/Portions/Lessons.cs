namespace Gantrow.Content;

/// <summary>The two scripted fights of level 1, and a third that the player takes on with only the idle hints.</summary>
static class Lessons
{
    public static void Build(Route route)
    {
        Path first = route.Walkway(2).Fight(stop => stop.Walker(0, 9)).LastStop!;
        Path second = route.Turn(30).Walkway(2).Gate().Walkway(4).Fight(stop => stop.Walker(0, 9)).LastStop!;
        Tutorial tutorial =
            Script(route.Portion.SceneObject, first.GetInChildren<Ennemy>()!, second.GetInChildren<Ennemy>()!);

        // The pupils wait for the player, so that they are as near at the start as they were placed.
        first.triggerEnemiesAtThisPercentage = second.triggerEnemiesAtThisPercentage = 1;
        // The lesson speaks alone: a tip of the round at the foot of the screen would tell another move.
        first.onPathEndReached.Add(tutorial, static script =>
        {
            GameManager.instance.timedTutorialManager.OrNull()?.Enabled = false;
            Channels.Shared.HideTutorialText.Raise();
            script.StartTutorial();
        });
        first.onPathCompleted.Add(tutorial, static script => script.PauseTutorial());
        second.onPathEndReached.Add(tutorial, static script => script.ResumeTutorial());
        second.onPathCompleted.Add(tutorial, static script =>
        {
            script.PauseTutorial();
            GameManager.instance.timedTutorialManager.OrNull()?.Enabled = true;
        });
        tutorial.On(Channels.Shared.LevelCompleted, static script => script.PauseTutorial());
    }

    static Tutorial Script(SceneObject portion, Ennemy first, Ennemy second)
    {
        SceneObject holder = portion.AddChild("Tutorial");
        TutoHandAnimation hand = PlayScene.AddHintHand(holder);
        Member left = MemberOf(second, MemberType.LeftLegUp), right = MemberOf(second, MemberType.RightLegUp);
        return holder.Add(new Tutorial
        {
            tutoHandAnimation = hand,
            tutoLockTarget = hand.handImage.SceneObject.Add<TutorialLockTarget>(),
            ennemy1 = first,
            ennemy2 = second,
            ennemy1Head = MemberOf(first, MemberType.Head),
            ennemy2Head = MemberOf(second, MemberType.Head),
            ennemy2LegA = left,
            ennemy2LegB = right,
            ennemy2LegATarget = MemberOf(second, MemberType.LeftLegDown).Transform,
            ennemy2LegBTarget = MemberOf(second, MemberType.RightLegDown).Transform,
            holdDuration = WeaponTuning.Shared.TimeToHold,
            useSwipe = GameplayAssets.Shared.TeachSwipe,
        });
    }

    static Member MemberOf(Ennemy enemy, MemberType type) =>
        enemy.GetAllInChildren<Member>().Single(member => member.memberType == type);
}
