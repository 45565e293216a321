/*
 * Swaps the previewed model or icon and scales the model in and out. UpdateSkinPreview makes the
 * model and Pop animates it; Shown and Hidden call Pop as well, on the same instance, so closing
 * the shop shrinks the model but keeps it.
 */
namespace Gantrow.Game.Economy;

// The skin on show: its model, which pops in and out with the screen, or else its icon.
public sealed partial class ShopView
{
    /// <summary>A model that replaces another skips this share of its size and of the pop's time.</summary>
    const float ReplacingHeadStart = 0.8f;

    /// <summary>
    /// Kept so that Shown can grow the model back to full size after Hidden has shrunk it.
    /// </summary>
    float previewInstanceLocalScale = 1;
    Routine? popping;

    public SceneObject? previewInstance { get; private set; }

    public void UpdateSkinPreview(Skin? skin)
    {
        // Must be read before the old model is destroyed. With a full scale of 2, a replacement
        // starts at 1.6 and the first step, at share 0.8, gives 1.6 + 0.4 × 0.64 = 1.856.
        float headStart = previewInstance.Exists() ? ReplacingHeadStart : 0;
        previewInstance.OrNull()?.DestroyNow();
        previewInstance = null;

        // Without a 3D placeholder no model is looked up, and the skin falls back to its icon.
        SceneObject? template = previewPlaceholder3D is null ? null : skin?.GetSkinTemplate();
        previewPlaceholder3D?.SceneObject.SetActive(template is not null);
        preview2D?.SceneObject.SetActive(skin is not null && template is null);
        if (skin is null)
            return;
        gameplaySkinsBanner?.Display(false);
        if (template is null)
        {
            preview2D?.Sprite = skin.icon;
            preview2D?.Color = Color.White;
            return;
        }
        previewInstance = template.Instantiate(previewPlaceholder3D);
        previewInstanceLocalScale = skin.scaleInShopPreview;
        previewInstance.Transform.LocalPosition = Vector3.Zero;
        previewInstance.Transform.LocalScale = new(headStart * previewInstanceLocalScale);
        Pop(previewInstanceLocalScale, show: true, headStart * m_FadeInDuration);
    }

    void Pop(float scale, bool show, float startTime = 0)
    {
        // Two pops at once would fight over the same scale.
        popping?.Stop();
        if (IsRunning && previewInstance.Exists())
            popping = StartRoutine(PopPreview(previewInstance.Transform, new(scale),
                show ? m_FadeInDuration : m_FadeOutDuration, startTime));
    }

    static IEnumerator<Wait> PopPreview(Transform model, Vector3 target, float duration, float startTime)
    {
        Vector3 start = model.LocalScale;
        for (float elapsed = startTime; elapsed < duration && start != target; elapsed += Time.Delta)
        {
            float share = elapsed / duration;
            model.LocalScale = Vector3.Mix(start, target, share * share);
            yield return Wait.Frame;
        }
        // Lands exactly on the target, also when the duration is zero and the loop never runs.
        model.LocalScale = target;
    }
}
