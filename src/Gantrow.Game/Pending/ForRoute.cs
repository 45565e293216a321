namespace Gantrow.Game.Gameplay;

// PENDING physics, interface: members that the route calls; delete what you have landed
static class ForRoute
{
    extension(Ennemy enemy)
    {
        public bool TotallyFinished => false;
        public bool HeadTouched => false;
        public bool IsTuto { get => false; set { } }
        public Ball head => null!;
        public Transform Torso => null!;
        public void EnemyActivation(Player player) { }
        public void EnnemyDie() { }
        public void DoGameOver() { }
        public void Pause() { }
        public void UnPause() { }
        public void SetActive(bool active) { }
        public void UpdateColorForCanvasTestApp(Color color) { }
    }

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
