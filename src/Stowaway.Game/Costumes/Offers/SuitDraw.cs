namespace Stowaway.Game;

/// <summary>Draws the trial's sets without repeating one until all have come up, across restarts.</summary>
public static class SuitDraw
{
    private const string Key = "EQUIPTYPE";

    /// <summary>The index of the next set.</summary>
    public static int GetValue() => GetRamdom(GetRamdomData());

    /// <summary>The indices still to come; a new cycle if there are none, or none that make sense.</summary>
    private static List<int> GetRamdomData()
    {
        var all = Enumerable.Range(0, WeaponSet.All.Count);
        return PrefsExtension.GetListInt(Key)?.Intersect(all).ToList() is [_, ..] left ? left : [.. all];
    }

    private static int GetRamdom(List<int> left)
    {
        var drawn = Rng.Pick(left);
        SetDeleteData(left, drawn);
        return drawn;
    }

    private static void SetDeleteData(List<int> left, int drawn)
    {
        left.Remove(drawn);
        PrefsExtension.SetListInt(Key, left);
    }
}
