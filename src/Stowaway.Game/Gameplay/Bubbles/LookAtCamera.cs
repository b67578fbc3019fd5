/*
 * Turns its object to face the camera on each tick, keeping no state of its own.
 */
namespace Stowaway.Game;

public sealed class LookAtCamera : TickableBehaviour
{
    public override int GetId() => GroupOf<LookAtCamera>();

    public override void OnTickableUpdated(float dt) => Billboard.FaceCamera(Object);
}
