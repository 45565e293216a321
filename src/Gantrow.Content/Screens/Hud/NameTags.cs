/*
 * Puts one EnemyNameTags component on the menus, updated each frame, and gives it a template tag
 * that carries the flags and a label. Building the template also registers the flag drawings as
 * resources.
 */
namespace Gantrow.Content;

/// <summary>The flags and nicknames that float over enemies.</summary>
static class NameTags
{
    const string FlagFolder = "Flags/";

    public static void AddTo(SceneObject menus) => menus.AddChild("Name tags").Add(new EnemyNameTags { template = Template() })
        .On(Channels.Shared.FrameWithFlag, static (tags, started) => tags.OnUpdate(started));

    public static FlagsSO Flags()
    {
        var flags = new FlagsSO { spriteList = [.. Art.All.Where(drawing => drawing.Name.StartsWith(FlagFolder, StringComparison.Ordinal))] };
        // One name per line, in the order of the sprites. The text must be set before
        // ParseFlagList runs.
        flags.textFile = string.Join('\n', flags.spriteList.Select(sprite => sprite.Name));
        flags.ParseFlagList();
        flags.spriteList.ForEach(sprite => Resources.Register($"Sprites/{sprite.Name}", () => sprite));
        return flags;
    }

    static FlagAndNicknameInGame Template()
    {
        var root = new SceneObject("Name tag");
        root.Add<LookAtCamera>();
        // The card is 3.3 by 0.55, a ratio of 6 like the label's 528 by 88 picture, so letters are
        // not stretched.
        SceneObject card = root.AddChild("Card", new(0, 0.1f, 0));
        (card.Transform.LocalEulerAngles, card.Transform.LocalScale) = (new(0, 180, 0), new(3.3f, 0.55f, 1));
        return root.Add(new FlagAndNicknameInGame
        {
            _flags = Flags(),
            nicknameLabel = card.Add(new WorldLabel { Style = Lettering.Heading, PictureSize = new(528, 88) }),
        }).On(Channels.Shared.FrameWithFlag, static (tag, started) => tag.ONUpdate(started));
    }
}
