/*
 * Places one prop on the deck, with the same point and yaw feeding both its floor footprint and
 * its drawn model, so that what blocks and what is seen stay aligned.
 */
namespace Stowaway.Game;

public sealed class SceneryProp : ContentRecord
{
    public required PropKind Kind { get; init; }
    public required Vector2 At { get; init; }

    /// <summary>Left out, it faces the camera.</summary>
    public float Yaw { get; init; } = 180;

    public Footprint Footprint => new(At, Kind.Size, Yaw);

    internal ModelPart Part =>
        new()
        {
            Include = Kind.Model,
            At = At.OnFloor(),
            Rotate = new(0, Yaw, 0),
        };

    protected override void OnLoaded() => Expect(Deck.Contains(At), "a place on the deck");
}
