namespace Gantrow.Content;

/// <summary>The line that says how many coins a module has paid, which is what its video multiplies.</summary>
static class WinningsLine
{
    public static void AddTo(SceneObject screen, RVModule module, At at)
    {
        Image pill = screen.Shape("Winnings", at, Theme.Smoke, Kit.Round).Hidden();
        pill.SceneObject.Add<SpringUp>();
        float height = at.Size.Y;
        pill.Icon("Coin", At.Left(height * 0.42f, 0, height * 1.14f));
        Label amount = pill.Value("Amount", At.Fill(new(height, 0, height * 0.3f, 6)),
            Lettering.Huge.Sized(height * 0.72f), Theme.Gold);
        screen.Add(new ModuleWinnings { module = module, visuals = pill.SceneObject, amount = amount });
    }
}
