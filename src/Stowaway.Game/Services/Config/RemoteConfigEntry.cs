using System.Globalization;

namespace Tamsel.RemoteConfig;

public enum RemoteConfigType
{
    BOOL,
    INT,
    STRING,
}

public sealed class RemoteConfigEntry
{
    public string key = "";
    public RemoteConfigType type;
    public string defaultValue = "";

    /// <summary>The current value, as text.</summary>
    public string value { get; private set; } = "";

    /// <param name="typed">A bool, an integer or a text.</param>
    public void SetValue(object typed) => value = Convert.ToString(typed, CultureInfo.InvariantCulture) ?? "";

    public bool IsValidDefaultValue() => ParseDefault() is not null;

    /// <summary>The default as a value of the entry's type, or null when it is not one.</summary>
    public object? ParseDefault() =>
        type switch
        {
            RemoteConfigType.BOOL => bool.TryParse(defaultValue, out var flag) ? flag : null,
            RemoteConfigType.INT => int.TryParse(defaultValue, CultureInfo.InvariantCulture, out var n) ? n : null,
            _ => defaultValue.Trim(),
        };
}
