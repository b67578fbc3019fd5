/*
 * Shows one surrounding at a time: every object in the list is switched off, then the one whose
 * index equals the enum's number is switched on, so the list must keep the enum's order.
 */
namespace Stowaway.Game;

public enum EnvironmentType : byte
{
    Default = 0,
    Map1 = 1,
    Map2 = 2,
}

/// <summary>Shows one of several surroundings.</summary>
public sealed class EnvironmentScene : Component
{
    public required List<SceneObject> environmentList;

    public void SetEnvironemnt(EnvironmentType type)
    {
        environmentList.ForEach(environment => environment.SetActive(false));
        environmentList[(int)type].SetActive(true);
    }
}
