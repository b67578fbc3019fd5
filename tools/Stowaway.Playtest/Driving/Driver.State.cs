/*
 * Describes the game at this moment as one JSON object, which the "state" step prints and a failed
 * wait quotes in its message.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Stowaway.Playtest;

public sealed partial class Driver
{
    private static readonly JsonSerializerOptions json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    [Step("state")]
    public void PrintState() => Output.WriteLine(Describe().ToJsonString(json));

    public JsonObject Describe()
    {
        var profile = GameManager.Instance?.PlayerProfile;
        // The level keys start out empty because DescribeLevel returns early while there is no
        // level. Without a GameManager, level and gold are null as well.
        var state = new JsonObject
        {
            ["level"] = profile?.GameLevel,
            ["levelType"] = null,
            ["battleState"] = null,
            ["gold"] = profile?.Gold,
            ["panels"] = List(Sight.Panels()),
            ["buttons"] = List(Sight.Buttons().Select(found => found.Button.Id)),
            ["texts"] = List(Sight.Texts()),
            ["bubbles"] = new JsonArray(),
        };
        DescribeLevel(state);
        return state;
    }

    private static JsonArray List(IEnumerable<string> items) => [.. items.Select(item => (JsonNode)item)];

    partial void DescribeLevel(JsonObject state);
}
