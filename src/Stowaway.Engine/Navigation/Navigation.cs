namespace Stowaway.Engine;

/// <summary>The navigation mesh in use: the source less the running cuts, rebuilt when it is next asked.</summary>
public static class Navigation
{
    private static readonly List<NavCut> cuts = [];
    private static NavSource? source;
    private static NavMesh? mesh;

    static Navigation() =>
        Statics.OnReset(() =>
            Change(all =>
            {
                all.Clear();
                source = null;
            })
        );

    /// <summary>Null while there is no source.</summary>
    public static NavMesh? Mesh =>
        mesh ??= source is null
            ? null
            : new(source with { Obstacles = [.. source.Obstacles, .. cuts.Select(cut => cut.Outline)] });

    /// <summary>Counts the changes, so that a mover can tell when its path has gone stale.</summary>
    internal static int Version { get; private set; }

    /// <summary>Replaces the source and rescans.</summary>
    public static void Scan(NavSource from) => Change(_ => source = from);

    internal static void Change(Action<List<NavCut>> change)
    {
        change(cuts);
        mesh = null;
        Version++;
    }
}
