namespace Stowaway.Game;

/// <summary>Hears from the kitten's clips when it dozes off and when it stirs.</summary>
public sealed class PetCatSleepAnim : Component
{
    public required SceneObject SleepAnim;

    public void ActiveSleepAnim() => SleepAnim.SetActive(true);

    public void DisiableSleepAnim() => SleepAnim.SetActive(false);

    protected override void OnEnable() => DisiableSleepAnim();
}
