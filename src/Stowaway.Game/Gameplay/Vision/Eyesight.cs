namespace Stowaway.Game;

/// <summary>What walls and shut doors hide.</summary>
public static class Eyesight
{
    /// <summary>Low enough for the lowest wall to be in the way.</summary>
    public const float Height = 0.4f;

    /// <summary>Counts the changes to what blocks the view, so that a cone at rest need not be cast again.</summary>
    public static int Version { get; private set; }

    public static void ObstaclesMoved() => Version++;

    public static bool IsClear(Vector3 eye, Vector3 to, int mask = Layers.WallMask)
    {
        var way = (to - eye).Flat();
        return way == default
            || !Physics.Raycast(new(eye with { Y = Height }, way.Normalised()), way.Length(), mask, out _);
    }
}
