/*
 * Checks the list of promoted items: how it is read from the activity's JSON, and in which order
 * the manager deals its items. Deal draws items as their users would and joins the ids into a text
 * such as abc, which the tests compare or match.
 */
using Quorn;

namespace Stowaway.Tests;

public class CrossPromotionListTests : PublisherTest
{
    /// <summary>
    /// The render types differ in case and one entry is null; the reader has to accept both and
    /// still find three icons and one video.
    /// </summary>
    private const string List = """
        {"code": 0, "data": {"nativeList": [
            {"id": "a", "renderType": "icon"}, {"id": "v", "renderType": "video"},
            {"id": "b", "renderType": "ICON"}, null, {"id": "c", "renderType": "Icon"}]}}
        """;

    [Fact]
    public void Items_come_in_order_and_then_at_random_without_a_repeat()
    {
        Activity.Answers["getXyxConfigString"] = List;

        var icons = Deal("adlist", 60);

        Assert.StartsWith("abc", icons);
        // No id may follow itself. The next pattern wants one to return after a single other, as
        // in aba, which a fixed rotation of three never gives. A lone video has to repeat.
        Assert.DoesNotMatch(@"(.)\1", icons);
        Assert.Matches(@"(.).\1", icons);
        Assert.Equal("vvv", Deal("videolist", 3));
    }

    [Theory]
    [InlineData("true", List, "abc")]
    [InlineData("false", List, "")]
    [InlineData("true", "{not json", "")]
    [InlineData("true", """{"data": null}""", "")]
    public void A_late_list_is_taken_only_if_it_is_announced_and_sound(string message, string json, string dealt)
    {
        // The first draw finds no list and asks the activity for one, and only once. The later
        // message has to be true and the JSON usable for the list to count.
        Assert.Equal("", Deal("adlist", 1));
        Assert.Equal(["requestXyxConfig minivideo"], Activity.Calls);

        Activity.Answers["getXyxConfigString"] = json;
        Send("XyxManager", "GetPushInfoCallBack", message);

        Assert.Equal(dealt, Deal("adlist", 3));
        Assert.Equal(dealt != "", XyxManager.Instance.isActive);
        Assert.Equal(dealt == "", Logged.Contains("XyxManager 没有互推数据。"));
    }

    private static string Deal(string key, int count)
    {
        var (manager, ids) = (XyxManager.Instance, "");
        for (var i = 0; i < count; i++)
        {
            var index = manager.GetEnablePushIndex(key);
            // Without a list there is no item, and the null adds nothing to the text.
            ids += manager.GetPushData(index, key)?.id;
            manager.PushToEnablePushData(index, key);
        }
        return ids;
    }
}
