/*
 * Keeps one cell per weapon on a strip and slides the strip so that the selected one is in the
 * middle. Arrows and swipes both end in Step, which moves through ScrollTo and then reports the
 * cell to ac_equipSelect. ScrollTo alone reports nothing, so its other callers must do that
 * themselves. LoadData has to run before scrolling, as it creates the cells.
 */
namespace Stowaway.Game;

/// <summary>The vault's carousel. A swipe, or an arrow, moves it on by one weapon.</summary>
public sealed class ScrollViewEquip : UiComponent
{
    private const float Pitch = 500;
    private const float LeastSwipe = 100;
    private UiRect content = null!;
    private Button previous = null!,
        next = null!;
    /// <summary>
    /// Catches presses on the carousel's own area, and lets OnDown tell them from presses on other
    /// elements.
    /// </summary>
    private Graphic surface = null!;
    /// <summary>
    /// Where the current swipe began; null when the press did not start on the surface.
    /// </summary>
    private Vector2? pos;

    public required Action<EquipmentItemUI> ac_equipSelect { get; init; }
    public List<EquipmentItemUI> equipmentItems { get; } = [];
    public int idSelect { get; private set; }
    public int equipedIndex { get; private set; }

    /// <summary>Fills the cells, and returns the index of the weapon that is, or last was, equipped.</summary>
    public int LoadData() => ShowData(GameManager.Instance.PlayerProfile.EquipmentProfile.equipTypeInfors);

    public int ShowData(List<EquipTypeInfor> equipTypes)
    {
        foreach (var (k, row) in GameManager.Instance.equipmentData.equipmentInfors.Index())
        {
            // Records are looked up by weapon type, cells by the row's place in the table.
            var record = equipTypes[(int)row.equipType];
            // With no weapon equipped the index keeps its earlier value, which is how the last
            // equipped one is returned.
            if (record.isEquip)
                equipedIndex = k;
            // Cells are made on the first load and reused later, so a reload adds none.
            if (k == equipmentItems.Count)
                equipmentItems.Add(content.AddRect("Weapon").At(k * Pitch, 0).Add(new EquipmentItemUI()));
            equipmentItems[k].SetData(record, row);
            equipmentItems[k].OnSelect(k == idSelect);
        }
        // Needs at least one weapon in the table, and tells the vault to redraw for the selected
        // one.
        ac_equipSelect(equipmentItems[idSelect]);
        return equipedIndex;
    }

    public void ResetUnequipedItem(int newItem)
    {
        // The old cell is redrawn to lose its equipped mark, then the new one to gain it. An index
        // without a cell is passed over.
        equipmentItems.ElementAtOrDefault(equipedIndex)?.LoadData();
        equipmentItems.ElementAtOrDefault(equipedIndex = newItem)?.LoadData();
    }

    public void ScrollTo(int index)
    {
        // The old card must shrink before idSelect changes, or it could no longer be found.
        equipmentItems[idSelect].OnSelect(false);
        idSelect = index;
        OnMove();
    }

    public void OnPrevious() => Step(-1);

    public void OnNext() => Step(1);

    protected override void OnAttach()
    {
        surface = Rect.Add(new Graphic { BlocksPointer = true });
        content = this.AddRect("Strip");
        previous = this.AddIconButton("icons/back", ButtonColor.Yellow, OnPrevious, 112).At(-315, 0);
        next = this.AddIconButton("icons/next", ButtonColor.Yellow, OnNext, 112).At(315, 0);
    }

    protected override void OnEnable()
    {
        Input.FingerDown += OnDown;
        Input.FingerUp += OnUp;
    }

    protected override void OnDisable()
    {
        Input.FingerDown -= OnDown;
        Input.FingerUp -= OnUp;
    }

    private void OnDown(Finger finger) =>
        pos =
            UiTree.HitTest(UiTree.Collect(), finger.Position) is { Interactable: true } hit && hit.Graphic == surface
                ? finger.Position
                : null;

    private void OnUp(Finger finger)
    {
        // Without a starting point the difference is null and nothing happens. From 700 to 500 is
        // 200 leftwards, so the next weapon comes; 60 is too short and gives step 0, which selects
        // the current one again.
        if (pos?.X - finger.Position.X is { } leftwards && Object.GetInParent<BaseUI>()!.IsVisible())
            Step(Math.Abs(leftwards) > LeastSwipe ? Math.Sign(leftwards) : 0);
        pos = null;
    }

    private void Step(int direction)
    {
        // Past either end there is no cell, so the selection stays.
        if (equipmentItems.ElementAtOrDefault(idSelect + direction) is not { } cell)
            return;
        ScrollTo(idSelect + direction);
        ac_equipSelect(cell);
    }

    private void OnMove()
    {
        content.KillTweens();
        // Cells stand 500 apart, so index 2 moves the strip to -1000.
        content.AnchorTo(new(-idSelect * Pitch, 0), 0.2f);
        equipmentItems[idSelect].OnSelect(true);
        // An arrow disappears where there is no weapon further on that side.
        previous.SetActive(idSelect > 0);
        next.SetActive(idSelect < equipmentItems.Count - 1);
    }
}
