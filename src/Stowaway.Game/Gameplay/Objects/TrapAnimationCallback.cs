namespace Stowaway.Game;

/// <summary>Sits on a trap's model and receives the event of its blow.</summary>
public sealed class TrapAnimationCallback : Component
{
    public required Trap trap;

    public void OnAcivated() => trap.PlayEffect();
}
