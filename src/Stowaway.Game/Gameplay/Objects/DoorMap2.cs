/*
 * Extends Door with a second wing and switch. Door still runs the slide and calls PlaceWalls with
 * a share from 0, shut, to 1, open; here that moves both wings along X instead of one wall along
 * Y.
 */
namespace Stowaway.Game;

/// <summary>A door of two wings that slide apart, with a switch on either side.</summary>
public sealed class DoorMap2 : Door
{
    public required SceneObject wallTrans2;
    public required Vector2 wallMoveRange2;
    public SceneObject triggerTrans2 = null!;

    public override SceneObject GetTriggerTransform(Vector3 position) =>
        Vector3.Distance(position, triggerTrans2.Position) < Vector3.Distance(position, triggerTrans.Position)
            ? triggerTrans2
            : triggerTrans;

    protected override void PlaceWalls(float share)
    {
        Slide(wallTrans, wallMoveRange);
        Slide(wallTrans2, wallMoveRange2);

        void Slide(SceneObject wing, Vector2 range) =>
            wing.LocalPosition = wing.LocalPosition with { X = float.Lerp(range.X, range.Y, share) };
    }
}
