namespace Gantrow.Game.Gameplay;

/// <summary>A piece of floor, whose top and bottom take the tiles of the current level.</summary>
public sealed class Ground : Component
{
    public Renderer? rendererCubeTop;
    public Renderer? rendererCubeMiddle;
    public Renderer? rendererCubeBottom;

    protected override void OnStart()
    {
        int turn = CurrentLevel.Get() - 1;
        rendererCubeTop?.SharedMaterial = SUtil.Get(GlobalVariables.instance.dalleMaterials, turn);
        rendererCubeBottom?.SharedMaterial = SUtil.Get(GlobalVariables.instance.dalleBottomMaterials, turn);
    }
}
