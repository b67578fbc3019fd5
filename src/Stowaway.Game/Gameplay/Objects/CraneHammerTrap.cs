namespace Stowaway.Game;

/// <summary>A crane that turns to wherever the boss stands around it, and swings.</summary>
public sealed class CraneHammerTrap : Trap
{
    public required Animator animator;
    public required float trapDistance;

    private Vector3 trapPos;

    /// <summary>Draws a new place each time; the swing goes to the last.</summary>
    public override Vector3 GetTrapPosition() =>
        trapPos = trapGo.Position + Geometry.FromYaw(trapGo.Yaw + Rng.Range(-180f, 180f)) * trapDistance;

    public override void Activate()
    {
        trapGo.RotateTo(Geometry.Look((trapPos - trapGo.Position).Flat()), 0.5f).SetEase(Ease.Linear);
        animator.SetTrigger(AnimatorParameter.Attack);
    }

    public override void PlayEffect()
    {
        fixEff?.Object.Position = trapPos;
        base.PlayEffect();
        SoundController.Instance.PlayOneShot(SoundType.Lv1Hammer, 1);
    }

    protected override void Spring(bool canFix)
    {
        if (canFix)
            Activate();
    }
}
