namespace Gantrow.Game.Gameplay;

/// <summary>Several looks of a hostage on one spot, of which a level keeps one or none.</summary>
public sealed class HostageParent : Component
{
    public List<Hostage> hostages = [];

    public void DOWake()
    {
        if (hostages.Count == 0 || GlobalVariables.instance.destroyHostage)
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            return;
        }
        hostages.ForEach(static hostage => hostage.SceneObject.SetActive(false));
        Hostage chosen = SUtil.Get(hostages, OVRandom.GetRandom100("HOSTAGE"));
        chosen.SceneObject.SetActive(true);
        chosen.DOWake();
    }
}
