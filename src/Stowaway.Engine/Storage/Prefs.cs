namespace Stowaway.Engine;

/// <summary>The player's preference store.</summary>
public static class Prefs
{
    static Prefs() => Statics.OnReset(() => Store = new());

    public static PreferenceStore Store { get; set; } = new();

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    /// <summary>Flags are stored as 1 and 0; only 1 reads as true.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Writes the store soon. Nothing is written while the game starts (<see cref="App.IsStarting"/>).</summary>
    public static void Flush()
    {
        if (!App.IsStarting)
            Store.Flush();
    }

    internal static void FlushAndWait()
    {
        if (!App.IsStarting)
            Store.FlushAndWait();
    }

    internal static void Poll() => Store.Poll();
}
