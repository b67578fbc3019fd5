namespace Stowaway.Engine;

public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
    Editor,
}

/// <summary>What the machine offers. The host fills this in before the first scene is loaded.</summary>
public static class Device
{
    private static readonly Dictionary<Type, object> services = [];

    static Device() =>
        Statics.OnReset(() =>
        {
            services.Clear();
            (Platform, DataFolder) = (PlatformKind.Desktop, "");
        });

    public static PlatformKind Platform { get; set; }

    /// <summary>Where the player's files live.</summary>
    public static string DataFolder { get; set; } = "";

    public static void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public static T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"This device offers no {typeof(T).Name}.");
}
