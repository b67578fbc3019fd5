/*
 * Compares the colliders overlapping the sphere in each late frame with those of the previous one,
 * swapping two lists to avoid allocating.
 */
namespace Stowaway.Engine;

/// <summary>A sphere that tells when a collider comes into it.</summary>
public sealed class TriggerZone : Component
{
    private List<Collider> inside = [];
    private List<Collider> before = [];

    public event Action<Collider>? Entered;

    public float Radius { get; init; } = 1;
    public int Mask { get; init; } = ~0;

    protected override void OnLateFrame()
    {
        (inside, before) = (before, inside);
        Physics.OverlapSphere(Object.Position, Radius, Mask, inside);
        foreach (var collider in inside)
        {
            if (!before.Contains(collider))
                Entered?.Invoke(collider);
        }
    }

    /// <summary>
    /// Forgets the occupants, so those still present are reported again after enabling.
    /// </summary>
    protected override void OnDisable() => inside.Clear();
}
