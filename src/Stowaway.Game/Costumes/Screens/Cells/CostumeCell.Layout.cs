/*
 * Lays out one costume card and redraws it from the state of its sale. Lay creates the parts and
 * must run before Draw, which uses the fields it fills. Draw works out whether the costume is
 * owned, worn, obtainable or locked, then switches the matching parts on and the others off. A
 * costume sold for gold also goes through DrawPrices, which sizes the buttons and sets their
 * texts.
 */
namespace Stowaway.Game;

public abstract partial class CostumeCell
{
    /// <summary>
    /// Three cells with two gaps take 3 * 326 + 2 * 12 = 1002 across.
    /// </summary>
    public const float Width = 326;
    public const float Height = 396;
    public const float Gap = 12;
    private const float BarWidth = 298;
    private const float BarHeight = 110;
    private const float VideoWidth = 112;

    private Image face = null!,
        skinImg = null!,
        selectImgGo = null!,
        eyeImg = null!;
    private Label nameTxt = null!,
        levelUnlockTxt = null!,
        videoTxt = null!;
    private UiRect lockBar = null!,
        buyBarGo = null!;
    private Button btnGold = null!,
        watchVideoBut = null!,
        useBarGo = null!,
        usedBarGo = null!,
        spinBtn = null!,
        slotMachineBtn = null!;

    /// <summary>The cells of a page or list, three to a row.</summary>
    public static GridLayout MakeGrid() => new(3, new(Width, Height)) { Spacing = Gap, Fits = true };

    public void SetLevelUnlockLocalizeText()
    {
        // A cell without a sale has no unlock level to show, so it gets the coming-soon text.
        if (sale is null)
            levelUnlockTxt.Key = "COMMINGSOON_TEXT";
        else
            levelUnlockTxt.Format("SKIN_TAB_UNLOCKINFO", Row.LevelUnlock);
    }

    private void Lay()
    {
        Rect.Size = new(Width, Height);
        face = this.AddImage("kit/card", Width, Height);
        // The tap area covers the top 260 of 396 and so ends 136 above the bottom edge. The bar
        // below reaches up to 76 + 55 = 131, so the two do not overlap.
        var pictureBtn = this.AddTapArea(ClickItem, Width, 260).At(Anchor.Top, 0, -130);
        skinImg = pictureBtn.AddImage((Picture?)null, 206).At(0, -34);
        nameTxt = this.AddLabel("", 34, Width - 48).At(Anchor.Top, 0, -42);
        selectImgGo = this.AddImage("icons/check", 76).At(Anchor.TopRight, -54, -104);
        // The eye shares its place with the check mark. They cannot both show, since the mark
        // needs an owned costume and the eye one that is not owned.
        eyeImg = this.AddImage("costumes/eye", 76).At(Anchor.TopRight, -54, -104).Moving(Motion.Pulse);

        // The lock, price, use, remove, spin and slot machine parts lie over one another in this
        // bar, and Draw shows at most one of them.
        var bar = this.AddRect("Bar", BarWidth, BarHeight).At(Anchor.Bottom, 0, 76);
        lockBar = bar.AddPill(BarWidth - 12, 84).Rect;
        lockBar.AddImage("icons/lock", 58).At(Anchor.Left, 40, 0);
        levelUnlockTxt = lockBar.AddLabel("", 32, BarWidth - 96).At(28, 0);
        buyBarGo = bar.AddGroup("Buy");
        btnGold = buyBarGo.AddButton("", ButtonColor.Green, OnBuyGold, BarWidth, BarHeight, "icons/coin");
        btnGold.Icon!.Sized(46, 46);
        btnGold.Caption!.FontSize = 38;
        watchVideoBut = buyBarGo
            .AddIconButton("icons/video", ButtonColor.Yellow, OnBuyVideo, BarHeight)
            .Sized(VideoWidth, BarHeight)
            .At(Anchor.Right, -VideoWidth / 2, 0);
        watchVideoBut.Icon!.Sized(50, 50).At(0, 22);
        // One label serves as the button's caption and as videoTxt, so DrawPrices can set its text
        // directly.
        watchVideoBut.Caption = videoTxt = watchVideoBut.AddLabel("", 30, VideoWidth - 20).At(0, -14);
        useBarGo = bar.AddButton("COSTUME_USE", ButtonColor.Green, OnBuyUse, BarWidth, BarHeight);
        usedBarGo = bar.AddButton("COSTUME_REMOVE", ButtonColor.Red, OnRemoveItem, BarWidth, BarHeight);
        spinBtn = bar.AddButton("COSTUME_SPIN", ButtonColor.Yellow, OnSpinClick, BarWidth, BarHeight, "icons/wheel");
        slotMachineBtn = bar.AddButton(
            "COSTUME_SLOTS",
            ButtonColor.Yellow,
            OnSlotMachineClick,
            BarWidth,
            BarHeight,
            "icons/slot-machine"
        );
    }

    private void Draw()
    {
        var isOwned = CheckUnlock();
        // This relies on CheckUnlock being false for a cell that has no sale.
        var isWorn = isOwned && sale!.Record.IsUsed;
        // The source is null when there is no sale, when the costume is owned or when it is out of
        // reach. A source therefore implies a sale, which the call to DrawPrices depends on.
        var source = sale is not null && !isOwned && IsWithinReach ? Row.BuyType : (BuyType?)null;
        var isLocked = !isOwned && source is null;
        // Worn is tested first because a worn costume is also owned. An owned one that is not worn
        // gets the plain card, and one still to be won by a spin gets the prize card.
        face.Picture = Picture.Get(
            isWorn ? "kit/card-gold"
            : isLocked ? "costumes/card-locked"
            : isOwned || source == BuyType.Normal ? "kit/card"
            : "costumes/card-prize"
        );
        skinImg.Picture = DecorInfo?.sprite;
        nameTxt.Key = DecorInfo?.NameKey ?? "";
        selectImgGo.SetActive(isWorn);
        eyeImg.SetActive(IsTriedOn && !isOwned);
        lockBar.SetActive(isLocked);
        buyBarGo.SetActive(source == BuyType.Normal);
        spinBtn.SetActive(source == BuyType.Spin);
        slotMachineBtn.SetActive(source == BuyType.SlotMachine);
        useBarGo.SetActive(isOwned && !isWorn);
        usedBarGo.SetActive(isWorn);
        if (isLocked)
            SetLevelUnlockLocalizeText();
        else if (source == BuyType.Normal)
            DrawPrices(sale!);
    }

    private void DrawPrices(CostumeSale offer)
    {
        // With a video offer the gold button is 298 - 112 - 2 = 184 wide and centred at 92, which
        // leaves a gap of 2 before the video button. Without one it fills the bar at 298, centred
        // at 149.
        var goldWidth = offersVideo ? BarWidth - VideoWidth - 2 : BarWidth;
        btnGold.Sized(goldWidth, BarHeight).At(Anchor.Left, goldWidth / 2, 0);
        btnGold.Caption!.Text = $"{offer.ReducedPrice}";
        CheckBtnGoldSprite();
        watchVideoBut.SetActive(offersVideo);
        videoTxt.Text = offer.VideoProgress;
    }

    /// <summary>
    /// The button is grey only when the gold is below the price: at a price of 500, 499 gives grey
    /// and 500 green. Without a sale the comparison with null is false, which gives green.
    /// </summary>
    private void CheckBtnGoldSprite() =>
        btnGold.SetColor(Player.Gold < sale?.ReducedPrice ? ButtonColor.Grey : ButtonColor.Green);
}
