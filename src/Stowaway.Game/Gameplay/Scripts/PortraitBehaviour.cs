namespace Stowaway.Game;

/// <summary>Sends its crew member to a point as soon as the level appears.</summary>
public sealed class PortraitBehaviour : TickableBehaviour
{
    public required SceneObject point2;

    public override void OnTickableEnabled()
    {
        base.OnTickableEnabled();
        Object.Require<Crew>().MoveTo(point2.Position);
    }
}
