namespace Stowaway.Game;

/// <summary>
/// One reel: a strip of cells, listed from the bottom up, that scrolls down while its lowest cell is moved to the top.
/// The third cell ends on the line. The order of the cells is all the chance there is.
/// </summary>
public sealed class SlotMachine : UiComponent
{
    private const float itemHeightUnit = 205;
    private const int ResultRow = 2;
    private const float CellsPerSecondAtFullBlur = 20;

    private readonly SlotMachineResultEvent slotMachineResultEvent = new();
    private readonly List<SlotMachineItem> slotItemList = [];
    private List<SlotMachineItem>? nextOrder;
    private int scrolled;

    public enum Status
    {
        Ready,
        Running,
        Skip,
        Finish,
    }

    public required ReelMotion Motion { get; init; }

    /// <summary>Shown as strongly as the reel is fast.</summary>
    public required Image streaks { get; init; }

    /// <summary>Flashes when a spin is cut short.</summary>
    public required Image skipEffect { get; init; }

    public event Action<Status>? onStatusChange;

    public Status slotStatus
    {
        get;
        private set
        {
            if (value != field)
                onStatusChange?.Invoke(value);
            field = value;
        }
    }

    /// <summary>The cell on the line, once the reel has stopped.</summary>
    public SlotMachineItem Result => slotItemList[ResultRow];

    public bool IsReady() => slotStatus == Status.Ready;

    public new bool IsRunning() => slotStatus == Status.Running;

    public bool IsFinish() => slotStatus == Status.Finish;

    /// <summary>Builds one cell for each entry. Cell i shows symbol i, whatever the entry holds.</summary>
    /// <param name="turnedBy">Cells by which the strip starts out turned, so that the reels do not idle on a win.</param>
    public void AddItems(IReadOnlyList<int> list, int turnedBy = 0)
    {
        for (var i = 0; i < list.Count; i++)
            slotItemList.Add(this.AddRect($"Item_{i}").Add(new SlotMachineItem { ItemOriginalArrayIndex = i }));
        for (var i = 0; i < turnedBy; i++)
            Swap();
        Intialize();
    }

    /// <summary>Builds the cells anew.</summary>
    public void Init(IReadOnlyList<int> list)
    {
        Clear();
        AddItems(list);
    }

    public void Clear()
    {
        Intialize();
        slotItemList.ForEach(cell => cell.Object.Destroy());
        slotItemList.Clear();
        nextOrder = null;
    }

    /// <summary>Settles the order of the next spin ahead of it, and tells where that spin will stop.</summary>
    public RewardItemType Draw(bool isShuffle)
    {
        var order = nextOrder = [.. slotItemList.OrderBy(cell => cell.ItemOriginalArrayIndex)];
        if (isShuffle)
            order.Shuffle();
        var landing = (Motion.CellsScrolled + ResultRow) % order.Count;
        if (!SlotMachineWinnings.HasClaimed)
        {
            Log.Info("第一次固定一千");
            var gold = order.FindIndex(cell => cell.Kind == RewardItemType.Gold);
            (order[landing], order[gold]) = (order[gold], order[landing]);
        }
        return order[landing].Kind;
    }

    /// <summary>Spins as last drawn, or else draws now. A reel that is still running is cut short instead.</summary>
    public void StartSlotMachine(IReadOnlyList<int> list, bool isShuffle)
    {
        Log.Info($"receive slotmachine items count : {list.Count}");
        if (IsRunning())
        {
            SkipSlotMachine();
            return;
        }
        if (list.Count != slotItemList.Count)
            Init(list);
        if (nextOrder is null)
            Draw(isShuffle);
        slotItemList.Clear();
        slotItemList.AddRange(nextOrder!);
        nextOrder = null;
        Intialize();
        StartRoutine(Spin());
    }

    /// <summary>Jumps to where the running spin would have stopped.</summary>
    public void SkipSlotMachine()
    {
        if (!IsRunning())
            return;
        slotStatus = Status.Skip;
        Halt();
        ScrollTo(Motion.CellsScrolled);
        Rect.AnchoredPosition = RestAfter(1);
        skipEffect.Color = Color.White;
        skipEffect.FadeTo(0, 1).SetEase(Ease.Linear);
        Finish();
    }

    public void Intialize()
    {
        Halt();
        Tweens.Kill(skipEffect);
        (slotStatus, skipEffect.Color) = (Status.Ready, Color.Clear);
        ResetPos();
    }

    private void Halt()
    {
        StopAllRoutines();
        Object.KillTweens();
        SetBlur(0);
    }

    private void ResetPos()
    {
        (scrolled, Rect.AnchoredPosition) = (0, default);
        for (var i = 0; i < slotItemList.Count; i++)
            slotItemList[i].At(0, itemHeightUnit * (i - 1));
    }

    private IEnumerator<Wait> Spin()
    {
        slotStatus = Status.Running;
        foreach (var phase in Motion.smTimes)
        {
            var start = scrolled;
            SetBlur(phase.count / phase.time / CellsPerSecondAtFullBlur);
            for (var progress = 0f; progress < 1; )
            {
                yield return Wait.NextFrame;
                progress = Math.Min(progress + Time.Delta / phase.time, 1);
                ScrollTo(start + progress * phase.count);
            }
        }
        SetBlur(0);
        var ending = Motion.tiktokAni;
        Rect.LocalMoveTo(new(RestAfter(ending.overMultiple), 0), ending.tik_time).OnComplete(SpringBack);
    }

    private void SpringBack()
    {
        Log.Info("Debug_OutTweenComplete");
        var ending = Motion.tiktokAni;
        Rect.LocalMoveTo(new(RestAfter(1), 0), ending.tok_time)
            .SetDelay(ending.tok_delay)
            .SetEase(ending.tik_ease)
            .OnComplete(Finish);
    }

    private Vector2 RestAfter(float moreCells) => new(0, -(scrolled + moreCells) * itemHeightUnit);

    private void ScrollTo(float cells)
    {
        Rect.AnchoredPosition = new(0, -cells * itemHeightUnit);
        for (; scrolled + 1 <= cells; scrolled++)
            Swap();
    }

    private void Swap()
    {
        var bottom = slotItemList[0].At(0, slotItemList[^1].Rect.AnchoredPosition.Y + itemHeightUnit);
        slotItemList.RemoveAt(0);
        slotItemList.Add(bottom);
    }

    private void SetBlur(float blur)
    {
        blur = Math.Min(blur, 1);
        streaks.Color = Color.White.WithAlpha(blur);
        foreach (var cell in slotItemList)
            cell.SetBlur(blur);
    }

    private void Finish()
    {
        slotStatus = Status.Finish;
        Log.Info($"SETMONRY:{(SlotMachineWinnings.HasClaimed ? 1 : 0)}");
        slotMachineResultEvent.rewardItemType = Result.Kind;
        EventManager.Instance.Raise(slotMachineResultEvent);
    }
}
