namespace Stowaway.Game;

/// <summary>Sits on a character's model and receives the events of its clips.</summary>
public sealed class AnimationRoot : Component
{
    private const int FirstFootstep = 8;
    private const int Footsteps = 8;

    public void PlayFootStepSound() =>
        SoundController.Instance.PlayOneShot((SoundType)(FirstFootstep + Rng.Range(0, Footsteps)), 1);
}
