namespace Gantrow.Game.Gameplay;

/// <summary>Keeps its object's forward on the main camera.</summary>
public sealed class LookAtCamera : Component
{
    Camera? _mainCamera;

    protected override void OnFrame()
    {
        _mainCamera = _mainCamera.OrNull() ?? Camera.Main;
        if (_mainCamera is not null)
            Transform.LookAt(_mainCamera.Transform.Position);
    }
}
