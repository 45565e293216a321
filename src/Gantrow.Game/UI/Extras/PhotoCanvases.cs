namespace Gantrow.Game.UI;

/// <summary>Shows a photograph in place of some renderers.</summary>
public sealed class CanvasPhotoPlayer : Component
{
    public required SceneObject canvas;
    public required Image imagePhoto;
    public List<Renderer> _renderersToHide = [];

    public void ChangePhotoAndHide3dRenderer(Texture texture)
    {
        imagePhoto.Sprite = texture;
        ShowPhoto(true);
    }

    public void HidePhoto() => ShowPhoto(false);

    void ShowPhoto(bool shown)
    {
        _renderersToHide.ForEach(hidden => hidden.Enabled = !shown);
        canvas.SetActive(shown);
    }
}

/// <summary>The controls of a camera. There is no camera to control, so they remove themselves.</summary>
public sealed class CanvasTakePhoto : Component
{
    public Image? image;
    public Image? imageRaw;
    public Material? webCamMaterial;
    public Slider? sliderScale;
    public Vector3 scaleCorrection;
    public Vector3 rotationCorrection = Vector3.One;
    public bool useSnapShot;
    public float snapShotScale = 1;

    public void Reset()
    {
        (snapShotScale, useSnapShot) = (1, false);
        sliderScale?.Value = 0.5f;
    }

    protected override void OnWake() => SceneObject.Destroy();
}

/// <summary>Marks a canvas as one on which a level is chosen.</summary>
public sealed class CanvasLevelSelection : Component;
