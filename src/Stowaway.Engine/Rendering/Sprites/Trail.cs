/*
 * Lays the object's position down late in the frame and drops points older than Life from the
 * front. Points and laidAt share their indices, so they must be changed together.
 */
namespace Stowaway.Engine;

/// <summary>A line that its object leaves behind, thinning and fading with age.</summary>
public sealed class Trail : Line
{
    private readonly List<double> laidAt = [];

    public float Life { get; init; } = 0.4f;

    public void Clear()
    {
        Points.Clear();
        laidAt.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (laidAt.Count > 0 && Time.Now - laidAt[0] > Life)
        {
            Points.RemoveAt(0);
            laidAt.RemoveAt(0);
        }
        // Nearer than about 0.045 units to the newest point, nothing is laid.
        if (Points.Count > 0 && Vector3.DistanceSquared(Points[^1], Object.Position) < 0.002f)
            return;
        Points.Add(Object.Position);
        laidAt.Add(Time.Now);
    }

    /// <summary>
    /// With a Life of 0.4, a point 0.1 seconds old has strength 0.75.
    /// </summary>
    private protected override float StrengthAt(int point) => 1 - (float)(Time.Now - laidAt[point]) / Life;
}
