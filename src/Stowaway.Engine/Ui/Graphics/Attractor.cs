/*
 * Spawn records where each piece starts, where it scatters to and how long it waits; nothing is
 * stepped after that. Paint works out every position from the piece's age, and OnFrame drops
 * pieces whose flight is over. Source and Destination must be set before a burst.
 */
namespace Stowaway.Engine;

/// <summary>Bursts small pictures out of one rectangle and draws them into another, where they land from 1 s to 2 s later.</summary>
public sealed class Attractor(Picture picture) : Graphic
{
    private const float BurstTime = 0.45f;
    private const float FlightTime = 0.55f;
    private const float Side = 76;
    private readonly List<(Vector2 From, Vector2 Scattered, UiRect To, double BornAt, float Stay)> flying = [];
    /// <summary>
    /// The fixed seed gives each instance the same run of scatter distances.
    /// </summary>
    private readonly Random dice = new(0);

    public UiRect? Source { get; set; }
    public UiRect? Destination { get; set; }
    public int Amount { get; set; } = 20;

    /// <summary>How widely they scatter before they set off.</summary>
    public float Range { get; set; } = 60;

    public void Spawn()
    {
        if (Source is null || Destination is null)
            return;
        var from = Source.ScreenArea.Centre;
        for (var i = 0; i < Amount; i++)
        {
            // Turning 137.5 degrees per piece spreads them round the source, at 1 to 3.5 times
            // Range.
            var scatter = Geometry.FromYaw(i * 137.5f).XZ() * Range * (1 + 2.5f * dice.NextSingle());
            // The start is fixed now, but the destination rectangle is kept, so pieces follow it
            // if it moves. Of 20, the last waits 0.855 s and lands at 1.855 s.
            flying.Add((from, from + scatter, Destination, Time.Now, 0.9f * i / Amount));
        }
    }

    internal override void Paint(DrawList list, in UiItem item)
    {
        if (flying.Count == 0 || !list.Atlas.TryFind(picture, Side / picture.Size.X, out var uv))
            return;
        foreach (var (from, scattered, to, bornAt, stay) in flying)
        {
            var age = (float)(Time.Now - bornAt);
            var burst = Ease.OutBack.Apply(age / BurstTime);
            var at = Vector2.Lerp(
                Vector2.Lerp(from, scattered, burst),
                to.ScreenArea.Centre,
                Ease.InBack.Apply((age - BurstTime - stay) / FlightTime)
            );
            var turning = 0.7f + 0.3f * MathF.Cos(9 * age + 40 * stay);
            // The points come from screen areas, so the item's own place is not applied.
            new Brush(
                list,
                Matrix3x2.Identity,
                Area.Around(at, new Vector2(turning, 1) * Side * burst),
                uv,
                item.Tint.Pack()
            ).Whole();
        }
    }

    protected override void OnFrame() =>
        flying.RemoveAll(static one => Time.Now - one.BornAt > BurstTime + one.Stay + FlightTime);
}
