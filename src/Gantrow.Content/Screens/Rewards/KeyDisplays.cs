namespace Gantrow.Content;

/// <summary>Where the player sees the keys found so far.</summary>
static class KeyDisplays
{
    public static SceneObject AddCounter(SceneElement parent)
    {
        // Drawn with the coin counter, so that the two read alike over the screens and popups that dim the level.
        SceneObject root = parent.Canvas("Key counter", Sorting.Counters);
        KitCounter counter = root.Counter("Keys", "Key", Places.Keys);
        counter.SceneObject.Hidden().Add<SpringUp>();
        Channels channels = Channels.Shared;
        root.Add(new KeyCounter { visuals = counter.SceneObject, count = counter.Label })
            .On(channels.ManagerStarted, static keys => keys.OnGameManagerStarted())
            .On(channels.LevelCompleted, static (keys, level, won, score) => keys.OnLevelCompleted(level, won, score));
        return root;
    }

    public static KeyPopUp AddPopup(SceneElement parent)
    {
        SceneObject sheet = parent.Canvas("Key popup", Sorting.Hud + 10), icon = Kit.Template("Key", 130);
        icon.Icon("Key", At.Fill());
        SceneObject rack = sheet.Shape("Rack", At.Top(0, -600, 540, 180), Theme.Paper, Kit.Round)
            .Outlined(width: 8).SceneObject;
        rack.Add(new LineLayout { Spacing = 16 });
        rack.Add<SpringUp>();
        return sheet.Add(new KeyPopUp { m_KeyTemplate = icon.Add<KeyIcon>(), m_KeyContainer = rack.Transform });
    }
}
