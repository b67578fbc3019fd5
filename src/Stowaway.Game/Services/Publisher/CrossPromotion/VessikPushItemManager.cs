namespace Stowaway.Game;

/// <summary>Records whether the cross-promotion item is meant to be shown.</summary>
public sealed class VessikPushItemManager
{
    private PushItem? pushItem;

    static VessikPushItemManager() => Statics.OnReset(() => inst = new());

    public static VessikPushItemManager inst { get; private set; } = new();

    public bool state { get; private set; }

    /// <summary>Whether a caller asked that the item stay hidden.</summary>
    public bool isItem { get; private set; }

    /// <param name="value">True overrides a request that the item stay hidden.</param>
    public void Show(bool value)
    {
        isItem &= !value;
        if (!isItem)
            Mark(true, "<color=yellow>打开互推</color>");
    }

    /// <param name="value">True keeps the item hidden until <see cref="Show"/> overrides it.</param>
    public void Hide(bool value)
    {
        isItem = value;
        Mark(false, "<color=yellow>关闭互推</color>");
    }

    private void Mark(bool shown, string line)
    {
        pushItem ??= World.Find<PushItem>(includeInactive: true);
        if (pushItem is null || state == shown)
            return;
        state = shown;
        Log.Info(line);
    }
}
