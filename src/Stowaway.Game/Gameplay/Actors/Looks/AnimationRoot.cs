namespace Stowaway.Game;

/// <summary>Sits on a character's model and receives the events of its clips.</summary>
public sealed class AnimationRoot : Component
{
    private const int FirstFootstep = 8;
    private static readonly SoundType[] footsteps = [.. Enumerable.Range(FirstFootstep, 8).Select(n => (SoundType)n)];

    public ImposerWeaponUI? imposerWeapon;

    public void PlayFootStepSound() => SoundController.Instance.PlayOneShot(1, footsteps);

    public void OnShoot() => imposerWeapon?.OnShoot();
}
