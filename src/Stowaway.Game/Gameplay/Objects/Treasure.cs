namespace Stowaway.Game;

/// <summary>A chest that opens a second after an enemy has stepped up to it.</summary>
public sealed class Treasure : Component
{
    public required Animator animator;
    public required ParticleEffect openEff;

    public void Init()
    {
        animator.Play("idle");
        openEff.Stop(clear: true);
    }

    protected override void OnAttach() =>
        Object.Add(new TriggerZone()).Entered += visitor =>
        {
            if (visitor.Object.Tag == "Enemy")
                After(1, Open);
        };

    private void Open()
    {
        animator.Play("open");
        openEff.Play();
    }
}
