namespace Stowaway.Game;

/// <summary>Sits on the boss's model and receives the event of his hammer blow.</summary>
public sealed class CrewBossAnimatorRoot : Component
{
    public required ParticleEffect hammerEff;

    public void PlayHammerEff() => hammerEff.Play();
}
