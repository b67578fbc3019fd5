namespace Stowaway.Game;

/// <summary>Lets an animation's event set off a particle effect.</summary>
public sealed class PlayAnimTextWin : Component
{
    public required ParticleEffect particleSystem { get; init; }

    public void PlayEffect() => particleSystem.Play();
}
