namespace Gantrow.Game.Gameplay;

// PENDING interface: members that the route calls; delete what you have landed
static class ForRoute
{
    extension(IMenuManager)
    {
        public static void DOCongrats(string text) { }
        public static void ShowPopupContinue(Action<bool> callback) { }
    }

    extension(UITutorial tutorial)
    {
        public void ShowTuto(Transform target, string text) { }
        public void HideTuto() { }
    }
}
