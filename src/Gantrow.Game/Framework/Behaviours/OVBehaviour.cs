namespace Gantrow.Game.Framework;

/// <summary>The base of the framework's components, with shortcuts to the object's place.</summary>
public class OVBehaviour : Component
{
    public Transform transform
    {
        get => field ??= Transform;
        private set;
    }

    public bool transformIsNull
    {
        get
        {
            InitTransform();
            return !transform.Exists();
        }
    }

    public Vector3 position
    {
        get => transform.Position;
        set => transform.Position = value;
    }

    public Vector3 localPosition
    {
        get => transform.LocalPosition;
        set => transform.LocalPosition = value;
    }

    public void InitTransform() => transform = Transform;

    public virtual void SetActive(bool b) => SceneObject.SetActive(b);
}

/// <summary>The base of interface components.</summary>
public class OVUIBehaviour : OVBehaviour;

/// <summary>The base of components that live on templates: pooled objects, levels, enemies.</summary>
public class TemplateBehaviour : OVBehaviour;
