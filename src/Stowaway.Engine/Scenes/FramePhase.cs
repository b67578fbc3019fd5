namespace Stowaway.Engine;

/// <summary>When in the frame a component's frame callback runs.</summary>
public enum FramePhase
{
    Callbacks,
    Trees,
    Movers,
    Animation,
}
