/*
 * Lists the slot machine's exclusive rewards in two scrolling grids, one for costume sets and one
 * for pets. Build makes the tabs and the empty pages, and CreateItem fills them from the reward
 * table, so it must run after Build. A tap on a tab raises a SlotMachineTapEvent, and OnTabChosen
 * answers it by showing one page and hiding the other. The cells are refreshed each time the
 * opening animation starts.
 */
namespace Stowaway.Game;

/// <summary>Every set and pet that only the slot machine gives, on two pages.</summary>
public sealed class SlotMachineRewradList : BaseUI
{
    /// <summary>
    /// One event object serves every tap, so a listener that keeps it will see its value change
    /// with the next one.
    /// </summary>
    private readonly SlotMachineTapEvent slotMachineTapEvent = new();
    private readonly List<SlotMachineItemInRewardList> costumeItemList = [];
    private readonly List<SlotMachinePetItem> petItemList = [];
    private Page costumes = null!;
    private Page pets = null!;

    /// <summary>
    /// Appends without clearing, so a second call would show every reward twice.
    /// </summary>
    public void CreateItem()
    {
        var table = GameManager.Instance.slotMachineRewardListData;
        foreach (var row in table.SlotMachineRewards)
            costumeItemList.Add(costumes.AddCell().Add(new SlotMachineItemInRewardList(row.clothes)));
        foreach (var row in table.SlotMachinePetRewards)
            petItemList.Add(pets.AddCell().Add(new SlotMachinePetItem(row.petType)));
    }

    public void OnCostumeClick() => Choose(SlotMachineTap.Costume);

    public void OnPetClick() => Choose(SlotMachineTap.Pet);

    public void OnClose() => Hide();

    protected override void Build(UiRect content)
    {
        var frame = content.AddFrame("SLOT_PRIZES", 1000, 1480, OnClose).At(0, -40);
        costumes = AddPage(
            frame,
            frame.AddTab("SLOT_TAB_SETS", OnCostumeClick, 430, "icons/costume").At(Anchor.Top, -224, -168)
        );
        pets = AddPage(frame, frame.AddTab("SLOT_TAB_PETS", OnPetClick, 430, "icons/pet").At(Anchor.Top, 224, -168));
    }

    protected override void OnStart()
    {
        // Subscribes before choosing the first tab; otherwise that event would be missed and
        // neither page would be switched.
        Own(EventManager.Instance.Subscribe<SlotMachineTapEvent>(OnTabChosen));
        OnCostumeClick();
    }

    protected override void OnInAnimationStart()
    {
        // Picks up costumes unlocked since the list was last open.
        costumeItemList.ForEach(cell => cell.CheckHatUnlockAndUsed());
        petItemList.ForEach(cell => cell.SetInfo());
    }

    /// <summary>
    /// Announces the pet in use even if it did not change, which also runs SetInfo on the pet
    /// cells.
    /// </summary>
    protected override void OnOutAnimationStart() =>
        CostumeSignals.RaiseUsed(DecorType.Pet, Costumes.ProfileOf(DecorType.Pet).UsedId);

    private static Page AddPage(UiRect frame, Tab tab)
    {
        // Both pages get the same position and overlap, so only one may be shown at a time.
        var inset = frame.AddInset(904, 1190).At(Anchor.Bottom, 0, 645);
        var view = inset.AddScrollView(890, 1166);
        // Three columns of 280 with two gaps of 10 take 860 of the view's 890 units.
        view.Content.Add(
            new GridLayout(3, SlotMachineListCell.Size)
            {
                Spacing = 10,
                Padding = new(0, 8),
                Fits = true,
            }
        );
        return new(tab, inset.Rect, view.Content);
    }

    private void Choose(SlotMachineTap tap)
    {
        slotMachineTapEvent.slotMachineTap = tap;
        EventManager.Instance.Raise(slotMachineTapEvent);
    }

    private void OnTabChosen(SlotMachineTapEvent chosen)
    {
        costumes.SetShown(chosen.slotMachineTap == SlotMachineTap.Costume);
        pets.SetShown(chosen.slotMachineTap == SlotMachineTap.Pet);
    }

    private sealed record Page(Tab Tab, UiRect Root, UiRect Grid)
    {
        public UiRect AddCell() => Grid.AddRect("Cell", SlotMachineListCell.Size.X, SlotMachineListCell.Size.Y);

        /// <summary>
        /// The assignment yields the same value for the page, so the tab's highlight and the page's
        /// visibility cannot differ.
        /// </summary>
        public void SetShown(bool shown) => Root.SetActive(Tab.Selected = shown);
    }
}
