namespace Quorn;

/// <summary>Deals out the items of one kind: once in order, then at random but never the one just given back.</summary>
/// <param name="indices">The items' places in the whole list.</param>
public sealed class PushDistribute(IReadOnlyCollection<int> indices)
{
    private readonly List<int> enablePushList = [.. indices];
    private readonly List<int> unEnablePushList = [];
    private int enCount = indices.Count;

    /// <summary>-1 while every item is out.</summary>
    public int Take()
    {
        if (enablePushList.Count == 0)
            return -1;
        var position = 0;
        if (enCount > 0)
            enCount--;
        else
            position = Rng.Range(0, enablePushList.Count - 1);
        var index = enablePushList[position];
        enablePushList.RemoveAt(position);
        unEnablePushList.Add(index);
        return index;
    }

    public void GiveBack(int index)
    {
        if (unEnablePushList.Remove(index))
            enablePushList.Add(index);
    }
}
