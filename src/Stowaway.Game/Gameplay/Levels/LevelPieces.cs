namespace Stowaway.Game;

/// <summary>Somebody or something that stands on the deck.</summary>
public class Placed : ContentRecord
{
    public required Vector2 At { get; init; }

    /// <summary>A direction, a yaw in degrees, or the name of what to face.</summary>
    public string Face { get; init; } = "down";

    protected override void OnLoaded() => Expect(Deck.Contains(At), "a place on the deck");
}

public sealed class PlacedCrew : Placed
{
    /// <summary>Where it strolls to behind the home screen.</summary>
    public Vector2? WalksAtOnce { get; init; }

    /// <summary>Where it walks to when the battle begins.</summary>
    public Vector2? WalksOnStart { get; init; }
}

public sealed class PlacedMachine : Placed
{
    public required string Kind { get; init; }
    public bool Broken { get; init; }

    internal Model Model => Model.Get($"machines/{Kind}");

    protected override void OnLoaded()
    {
        base.OnLoaded();
        Expect(Content.Exists($"models/machines/{Kind}.yaml"), $"a model of content/models/machines/, not '{Kind}'");
    }
}

public sealed class PlacedDoor : ContentRecord
{
    public required Vector2 At { get; init; }

    /// <summary>0 in a wall that runs across the screen, 90 in one that runs up it.</summary>
    public float Yaw { get; init; }
    public required Vector2 Switch { get; init; }

    /// <summary>For a door with wings only.</summary>
    public Vector2? Switch2 { get; init; }
    public bool Wings { get; init; }
    public bool Shut { get; init; }

    internal IEnumerable<Footprint> Posts =>
        from side in (int[])[-1, 1]
        select new Footprint(At + Geometry.FromYaw(Yaw + 90).XZ() * side * 1.4f, new(0.46f, 0.6f), Yaw);

    internal IEnumerable<Footprint> Switches =>
        from at in (Vector2?[])[Switch, Switch2]
        where at is not null
        select new Footprint(at.Value, new(0.5f), 0);

    protected override void OnLoaded()
    {
        Expect(Deck.Contains(At) && Deck.Contains(Switch), "places on the deck");
        Expect(Wings || Switch2 is null, "a second switch only on a door with wings");
    }
}
