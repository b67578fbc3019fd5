using System.Text.Json;

namespace Quorn;

/// <summary>The cross-promotion list as the publisher sends it.</summary>
public sealed record Root(int code, Data? data, string? message, string? md5)
{
    /// <summary>The items of a list in JSON; null if the text is no such list.</summary>
    public static List<NativeListItem>? ParseItems(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Root>(json)?.data?.nativeList?.OfType<NativeListItem>().ToList();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

public sealed record Data(List<NativeListItem?>? nativeList);

public sealed record Open(string? param, string? type, string? url);

/// <summary>Another game to promote, with an icon or a short video.</summary>
public sealed record NativeListItem(
    string? id,
    string? renderType,
    string? icon,
    string? video,
    string? title,
    string? desc,
    Open? open,
    string? img,
    string? package,
    string? adClick,
    string? adShow,
    string? extraParam,
    string? size,
    string? logo
)
{
    public bool IsIcon => string.Equals(renderType, "icon", StringComparison.OrdinalIgnoreCase);
}
