/*
 * Shows one reward as a card with a picture for each costume piece and a button to wear, remove or
 * report it as locked. A subclass supplies the pieces through Rows, and OnAttach builds the
 * pictures, covers and buttons from them once. SetInfo then reads the player's costume records and
 * updates the card. The buttons change those records through Costumes and announce it through
 * CostumeSignals, whose use signals bring the cells back to SetInfo.
 */
namespace Stowaway.Game;

/// <summary>A cell of the reward list. Its pieces are put on and taken off together, once all are owned.</summary>
public abstract class SlotMachineListCell : UiComponent
{
    public static readonly Vector2 Size = new(280, 480);

    private readonly List<(DecorInfo Row, Image Cover)> pieces = [];
    private Image face = null!;
    private Button btnUsed = null!;
    private Button btnRemove = null!;
    private Button LockBut = null!;

    /// <summary>From the top down.</summary>
    protected abstract DecorInfo[] Rows { get; }

    /// <summary>Shows what the player owns and wears.</summary>
    public void SetInfo()
    {
        var isOwned = pieces.TrueForAll(piece => Costumes.RecordOf(piece.Row).IsUnlock);
        // Being worn requires being owned, so the three button conditions below exclude each other
        // and exactly one button shows.
        var isWorn = isOwned && pieces.TrueForAll(piece => Costumes.RecordOf(piece.Row).IsUsed);
        foreach (var (row, cover) in pieces)
            cover.SetActive(!Costumes.RecordOf(row).IsUnlock);
        face.Picture = Picture.Get(isWorn ? "kit/card-gold" : "kit/card");
        LockBut.SetActive(!isOwned);
        btnUsed.SetActive(isOwned && !isWorn);
        btnRemove.SetActive(isWorn);
    }

    public void OnRewardUsedClick()
    {
        // Every piece is put on before the first signal goes out. With a single loop, a listener
        // to the hat's signal would find the suit not yet worn.
        foreach (var (row, _) in pieces)
            Costumes.ProfileOf(row.Kind).Wear(row.Id);
        foreach (var (row, _) in pieces)
            CostumeSignals.RaiseUsed(row.Kind, row.Id);
    }

    public void OnRemoveClick()
    {
        foreach (var (row, _) in pieces)
        {
            Costumes.ProfileOf(row.Kind).Wear(DecorInfo.NoId);
            CostumeSignals.RaiseRemoved(row.Kind);
        }
        // The cell subscribes through OnUsed and not to removals, so it refreshes itself here.
        SetInfo();
    }

    protected override void OnAttach()
    {
        const float pictureTop = 166;
        const float pictureHeight = 268;
        face = this.AddImage("kit/card", 0).Stretched();
        // The last row names the card: the suit for a set, the pet for a pet.
        this.AddLabel(Rows[^1].NameKey, 34, 240).At(0, 196);
        var rows = Rows;
        var height = pictureHeight / rows.Length;
        foreach (var (index, row) in rows.Index())
        {
            // Centres each picture in its share of the 268 units. Two rows are 134 high at y 99
            // and -35; a single row is 268 high at y 32.
            var y = pictureTop - height * (index + 0.5f);
            this.AddImage(row.sprite, 220, height).At(0, y);
            var cover = this.AddImage("kit/rounded", 236, height - 4).At(0, y).Tinted(Palette.Deep.WithAlpha(0.35f));
            cover.AddImage("icons/lock", 48).At(Anchor.BottomRight, -26, 30);
            pieces.Add((row, cover));
            // The signal is per kind, not per piece, so wearing a hat from another card also
            // updates this one.
            Own(CostumeSignals.OnUsed(row.Kind, (_, _) => SetInfo()));
        }
        btnUsed = AddAction("SLOT_WEAR", ButtonColor.Green, OnRewardUsedClick);
        btnRemove = AddAction("SLOT_TAKE_OFF", ButtonColor.Blue, OnRemoveClick);
        LockBut = AddAction("SLOT_LOCKED", ButtonColor.Grey, () => HintPanel.Instance?.Show("摇奖机解锁"))
            .Named(this, nameof(LockBut));
        // Comes last, since SetInfo needs the covers and all three buttons.
        SetInfo();
    }

    private Button AddAction(string key, ButtonColor color, Action onClick) =>
        this.AddButton(key, color, onClick, 240, 110).At(Anchor.Bottom, 0, 78);
}

/// <summary>A hat with its suit.</summary>
public sealed class SlotMachineItemInRewardList(Clothes clothes) : SlotMachineListCell
{
    protected override DecorInfo[] Rows =>
        [
            GameManager.Instance.HatData.HatInfoDict[clothes.Pieces().Hat],
            GameManager.Instance.SkinData.SkinInfoDict[clothes.Pieces().Skin],
        ];

    public void CheckHatUnlockAndUsed() => SetInfo();
}

public sealed class SlotMachinePetItem(PetType petType) : SlotMachineListCell
{
    protected override DecorInfo[] Rows => [GameManager.Instance.PetData.PetInfoDict[petType]];
}
