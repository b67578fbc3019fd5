namespace Stowaway.Game;

/// <summary>Shows a crew member's death, and takes it back.</summary>
public sealed partial class CrewDieEffect : Component
{
    public required SceneObject alivebody;
    public required SceneObject deadbody;

    private Crew crew = null!;

    public void SetInfor(Crew owner)
    {
        crew = owner;
        RewindState();
    }

    /// <param name="callback">Runs at the moment when the death counts.</param>
    public void OnDie(Agent killer, Action? callback)
    {
        SoundController.Instance.PlaySoundCrewDie(GameManager.Instance.PlayerProfile.EquipmentProfile.GetEquipActive());
        alivebody.SetActive(false);
        deadbody.SetActive(true);
        deadbody.GetInChildren<Animator>()!.SetTrigger(AnimatorParameter.Die);
        callback?.Invoke();
    }

    public void RewindState()
    {
        StopAllRoutines();
        crew.Object.LocalScale = Vector3.One;
        alivebody.SetActive(true);
        deadbody.SetActive(false);
    }
}
