using System.Globalization;

namespace Quorn;

public enum ADResult
{
    NotReady = -1,
    Success,
    Failed,
}

/// <param name="param">Null when the advert was not ready.</param>
public delegate void ADCallback(ADResult result, ADParam? param);

/// <summary>The fields of one advert result message.</summary>
public sealed class ADParam
{
    private static readonly string[] keys = ["positionName", "result", "ecpm", "sid", "agentName", "openType"];
    private readonly OrderedDictionary<string, string> mDict = [];

    private ADParam() { }

    /// <summary>Null for a message with too many fields, or whose result is neither empty nor a boolean.</summary>
    public static ADParam? Parse(string message)
    {
        var fields = message.Split('#');
        if (fields.Length > keys.Length || (fields is [_, not "" and var result, ..] && !bool.TryParse(result, out _)))
            return null;
        var param = new ADParam();
        foreach (var (key, field) in keys.Zip(fields))
            param.mDict[key] = field;
        return param;
    }

    public string GetPositionName() => Get("positionName");

    public ADResult GetResult() =>
        bool.TryParse(Get("result"), out var watched) && watched ? ADResult.Success : ADResult.Failed;

    public int GetEcpm() => int.TryParse(Get("ecpm"), CultureInfo.InvariantCulture, out var ecpm) ? ecpm : 0;

    public string GetSid() => Get("sid");

    public string GetAgentName() => Get("agentName");

    public string GetOpenType() => Get("openType");

    public override string ToString() => $"{{{string.Join(", ", mDict.Select(e => $"{e.Key}: {e.Value}"))}}}";

    private string Get(string key) => mDict.GetValueOrDefault(key, "");
}
