namespace Gantrow.Playtest;

/// <summary>What a player's hands do in the shop.</summary>
public static class Shopping
{
    extension(GameSession game)
    {
        /// <summary>From the start screen, past any popups, until the shop takes input.</summary>
        public void OpenShop()
        {
            game.GoOnUntil(() => game.ControlNamed("Shop") is not null);
            game.Click("Shop");
            game.RunUntil(() => ShopView.Instance.m_Group.Interactable);
        }

        /// <summary>A short flick across the cells, and the glide that follows.</summary>
        public void SwipeShop(bool forward)
        {
            Vector2 middle = ShopView.Instance.scrollRect.RectTransform.ScreenRect.Center, half = new(forward ? 150 : -150, 0);
            game.Drag(middle + half, middle - half);
            game.Run(0.7f);
        }

        /// <summary>Runs until the highlight has stopped and the screen takes input again.</summary>
        public void AwaitPurchase()
        {
            game.RunUntil(() => !ShopView.Instance.m_Group.Interactable);
            game.RunUntil(() => ShopView.Instance.m_Group.Interactable);
        }

        public SkinVisual CellOf(Skin skin) => game.FindAll<SkinVisual>().Single(cell => cell.id == skin.id);
    }
}
