namespace Stowaway.Game;

/// <summary>Sits on a character's model and receives the events of its clips.</summary>
public sealed class AnimationRoot : Component
{
    private static readonly SoundType[] footsteps =
    [
        SoundType.FootStep1,
        SoundType.FootStep2,
        SoundType.FootStep3,
        SoundType.FootStep4,
        SoundType.FootStep5,
        SoundType.FootStep6,
        SoundType.FootStep7,
        SoundType.FootStep8,
    ];

    public ImposerWeaponUI? imposerWeapon;

    public void PlayFootStepSound() => SoundController.Instance.PlayOneShot(1, footsteps);

    public void OnShoot() => imposerWeapon?.OnShoot();
}
