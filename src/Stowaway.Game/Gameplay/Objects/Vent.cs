namespace Stowaway.Game;

public sealed class Vent : Machine
{
    public Animator? animator;

    /// <summary>Lifts the lid for a moment.</summary>
    public override void Activate()
    {
        SoundController.Instance.PlayOneShot(SoundType.JumpVent, 1);
        animator?.Play(AnimatorParameter.Open);
    }
}
