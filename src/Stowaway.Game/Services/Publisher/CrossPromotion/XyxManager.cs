using Quorn.Extend;

namespace Quorn;

/// <summary>Holds the publisher's list of other games and hands its items out in turn.</summary>
public sealed class XyxManager() : ComponentSingleton<XyxManager, XyxBase>(new XyxAndroid())
{
    public const string IconKey = "adlist";
    public const string VideoKey = "videolist";

    /// <summary>An optional list in the content, for when the publisher has none.</summary>
    private const string FallbackFile = "test.json";

    private Dictionary<string, PushDistribute> pushDistributeDt = [];
    private List<NativeListItem>? pushList;
    private Action<bool>? getXyxInfoCallFun;

    /// <summary>Whether a list came late, so that the items on screen should refresh.</summary>
    public bool isActive { get; set; }

    /// <summary>Takes the next item of a kind; -1 when there is none.</summary>
    public int GetEnablePushIndex(string key) => pushDistributeDt.GetValueOrDefault(key)?.Take() ?? -1;

    public NativeListItem? GetPushData(int index, string key) =>
        pushDistributeDt.ContainsKey(key) ? pushList?.ElementAtOrDefault(index) : null;

    public void PushToEnablePushData(int index, string key) => pushDistributeDt.GetValueOrDefault(key)?.GiveBack(index);

    public void XyxAdClickExposure(bool isClick, string? id) => mInterface.XyxAdClickExposure(isClick, id ?? "");

    public void handleClick(NativeListItem item) => XyxAdClickExposure(true, item.id);

    /// <summary>The host's message that the list it was asked for has come, or will not.</summary>
    public void GetPushInfoCallBack(string message)
    {
        (var waiting, getXyxInfoCallFun) = (getXyxInfoCallFun, null);
        waiting?.Invoke(message == "true");
    }

    protected override void init()
    {
        if (mInterface.GetXyxConfigString() is not "" and var json)
        {
            pushList = Root.ParseItems(json);
            reStart();
            return;
        }
        getXyxInfoCallFun = TakeLateList;
        mInterface.RequestXyxConfig("minivideo");
    }

    private static List<NativeListItem>? ReadFallback()
    {
        if (Content.Exists(FallbackFile))
            return Root.ParseItems(Content.ReadText(FallbackFile));
        Log.Info("XyxManager 没有互推数据。");
        return null;
    }

    private void TakeLateList(bool hasCome)
    {
        if (pushList is not null)
            return;
        if (hasCome)
        {
            var json = mInterface.GetXyxConfigString();
            Log.Info($"XyxManager info = {json}");
            pushList = Root.ParseItems(json);
        }
        pushList ??= ReadFallback();
        isActive = pushList is not null;
        reStart();
    }

    private void reStart() =>
        pushDistributeDt = (pushList ?? [])
            .Index()
            .GroupBy(entry => entry.Item.IsIcon ? IconKey : VideoKey, entry => entry.Index)
            .ToDictionary(kind => kind.Key, kind => new PushDistribute([.. kind]));
}
