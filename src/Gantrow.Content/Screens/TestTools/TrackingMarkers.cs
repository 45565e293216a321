namespace Gantrow.Content;

/// <summary>
/// The test overlay's part of each play scene: markers on the thumb and on the enemies' heads, the joystick whose finger
/// they follow, and the hand that authors record with. None of it shows until a tester asks for it.
/// </summary>
static class TrackingMarkers
{
    const float MarkerSize = 120;

    public static CreativeTest AddTo(Scene scene, CanvasBackground sky)
    {
        SceneObject sheet = scene.Canvas("Tracking markers", Sorting.TestTools - 1);
        Image thumb = sheet.Icon("Ring", At.Sized(MarkerSize));
        thumb.Color = Color.Hex(0xFF2FD0);
        thumb.SceneObject.SetActive(false);
        sheet.Add(new OVJoystick
        {
            settings = new OVJoystickSettings(),
            rectTransform = sheet.Box("Joystick base").RectTransform,
            thumbRect = sheet.Box("Joystick thumb").RectTransform,
        });
        AddHand(scene);
        CreativeTest test = sheet.Add(new CreativeTest
        {
            canvasBackground = [sky],
            playerTrackingPoint = thumb.RectTransform,
            showOnlySuperHeroes = GameplayAssets.Shared.Variables.showOnlySuperHeroes,
        });
        sheet.SetActive(false);
        return test;
    }

    // Only while authoring; elsewhere it takes itself away.
    static void AddHand(Scene scene)
    {
        SceneObject cursor = scene.Add("Hand cursor");
        Material ink = Material.Unlit(Theme.Ink.WithAlpha(0.4f)), skin = Material.Unlit(Color.Hex(0xFFD7B0));
        cursor.Add(new HandCursor
        {
            shadow = cursor.AddMesh("Shadow", Mesh.Quad, ink, scale: new(0.5f)),
            hand = cursor.AddMesh("Hand", Mesh.Quad, skin, at: new(0, 0.15f, -0.2f), scale: new(0.5f)),
        }).On(Channels.Shared.ManagerStarted, static hand => hand.OnGameManagerStarted());
    }
}
