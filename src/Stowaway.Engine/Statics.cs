namespace Stowaway.Engine;

/// <summary>Static state registers here how it is reset, so that one process can start the game many times.</summary>
public static class Statics
{
    private static readonly List<Action> resets = [];

    /// <summary>Call from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    /// <summary>Forgets the running game without running any of its callbacks, as a power cut would.</summary>
    public static void Reset()
    {
        // By position: a reset may touch a class for the first time, which registers one more.
        for (var i = 0; i < resets.Count; i++)
            resets[i]();
    }
}
