namespace Gantrow.Game.Gameplay;

/// <summary>The darts in sight on a weapon. Each dummy's authored placement is a slot; slot 0 is on the rail.</summary>
sealed class Magazine(Transform[] dummies)
{
    const float SlideSeconds = 0.1f;

    readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] slots =
        [.. dummies.Select(dummy => (dummy.LocalPosition, dummy.LocalRotation, dummy.LocalScale))];

    public int Capacity { get; private set; }

    public int Next { get; private set; }

    /// <summary>The next dummy, on the rail even if it was still sliding there, so that a quick shot flies true.</summary>
    public Transform Take()
    {
        Transform dummy = dummies[Next++];
        dummy.KillTweens();
        (dummy.LocalPosition, dummy.LocalRotation, dummy.LocalScale) = slots[0];
        return dummy;
    }

    public void GiveBack()
    {
        Next = Math.Max(Next - 1, 0);
        SlideForward();
    }

    public void Refill(int capacity)
    {
        (Capacity, Next) = (capacity, 0);
        for (int i = capacity; i < dummies.Length; i++)
            dummies[i].SceneObject.SetActive(false);
        SlideForward();
    }

    public void SlideForward()
    {
        for (int i = Next; i < Capacity; i++)
        {
            Transform dummy = dummies[i];
            (Vector3 position, Quaternion rotation, Vector3 scale) = slots[i - Next];
            dummy.SceneObject.SetActive(true);
            dummy.KillTweens();
            dummy.TweenLocalPosition(position, SlideSeconds);
            dummy.TweenLocalRotation(rotation, SlideSeconds);
            dummy.TweenScale(scale, SlideSeconds);
        }
    }
}
