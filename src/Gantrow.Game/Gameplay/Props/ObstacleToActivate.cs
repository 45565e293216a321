namespace Gantrow.Game.Gameplay;

/// <summary>A trap that a handle releases, once: its bodies fall or swing, or are moved by authored steps.</summary>
public sealed class ObstacleToActivate : Component
{
    public List<RigidBody> rigidbodiesToActivate = [];
    public List<Collider> collidersToActivate = [];
    public bool moveRigidBodies;
    public List<RigidBody> rigidbodiesToMove = [];

    // Each list is used in turn for the moved bodies, round and round. Moves and turns are along a body's own axes.
    public List<Vector3> movePositions = [];
    public List<Vector3> moveRotations = [];
    public List<Vector3> moveScales = [];

    public float moveDuration = 0.25f;
    public Easing moveEasing = Easing.Linear;

    /// <summary>There and back again.</summary>
    public bool moveYoyo;

    /// <summary>Obstacles with the same number share one hint.</summary>
    public int obstacleIdForTuto;

    public bool isActive;

    public void OnActivation()
    {
        if (isActive)
            return;
        isActive = true;
        foreach (Joint joint in GetAllInChildren<Joint>())
        {
            Vector3 pin = joint.Transform.TransformPoint(joint.Anchor);
            joint.AutoConfigureConnectedAnchor = false;
            joint.ConnectedAnchor = joint.ConnectedBody?.Transform.InverseTransformPoint(pin) ?? pin;
        }
        // Balancing may have removed some of the parts.
        rigidbodiesToActivate.ForEach(static body => body.OrNull()?.IsKinematic = false);
        collidersToActivate.ForEach(static collider => collider.OrNull()?.Enabled = true);
        for (int i = 0; moveRigidBodies && i < rigidbodiesToMove.Count; i++)
        {
            if (rigidbodiesToMove[i].Exists())
                Move(rigidbodiesToMove[i].Transform, i);
        }
    }

    void Move(Transform body, int index)
    {
        if (movePositions.Count > 0)
            Shape(body.TweenPosition(body.Position + body.Rotation * SUtil.Get(movePositions, index), moveDuration));
        if (moveRotations.Count > 0)
            Shape(body.TweenTurn(SUtil.Get(moveRotations, index), moveDuration));
        if (moveScales.Count > 0)
            Shape(body.TweenScale(SUtil.Get(moveScales, index), moveDuration));
    }

    void Shape(Tween tween) => tween.Ease(moveEasing).Loops(moveYoyo ? 2 : 1, LoopKind.Yoyo);
}
