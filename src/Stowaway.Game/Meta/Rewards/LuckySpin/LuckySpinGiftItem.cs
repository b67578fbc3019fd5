/*
 * Draws one milestone on the progress bar and pays its prize when tapped. SetInfo must run first,
 * since a tap needs the prize and index it stores. One of the three looks then decides through
 * CanClaim whether a tap counts. OnRewardClick pays, marks the milestone in the profile's
 * ClaimList and switches to the received look.
 */
namespace Stowaway.Game;

/// <summary>One milestone's prize on the bar under the wheel.</summary>
public sealed class LuckySpinGiftItem : UiComponent
{
    /// <summary>
    /// The bar's full width stands for 20 spins, so a milestone at 5 spins sits a quarter of the
    /// way along.
    /// </summary>
    private const float WidthPerSpin = LuckyBottom.Width / 20;

    private RewardCard card = null!;
    private Image sunGo = null!;
    private Image receivedGo = null!;
    private Label mocTxt = null!;
    private LuckySpinItemInfo prize = null!;
    private int Index;

    public bool CanClaim { get; private set; }

    public void SetInfo(LuckySinClickRewardInfo info, int index)
    {
        (prize, Index, mocTxt.Text) = (info.ToItemInfo(), index, $"{info.ClickCount}");
        this.At(Anchor.Left, WidthPerSpin * info.ClickCount, 0);
        card.Show(prize.GetSprite(), prize.IsUnique ? "" : $"{prize.Amount}");
    }

    public void SetInfoNormal() => SetLook(claimable: false, received: false);

    public void SetInfoReward() => SetLook(claimable: true, received: false);

    public void SetInfoReceived() => SetLook(claimable: false, received: true);

    public void OnRewardClick()
    {
        var (claimed, ui) = (GameManager.Instance.PlayerProfile.LuckySpinProfile.ClaimList, UIMainManager.Instance);
        // Three things stop a tap: a milestone already claimed, a wheel still turning, and a look
        // other than claimable.
        if (claimed[Index] || ui.luckySpinPanel.IsSpinRunning || !CanClaim)
            return;
        // Without the announcement a costume is unlocked straight in its record and raises no
        // event, so the costume branch below shows it and switches on the notification itself.
        prize.Grant(announce: false);
        claimed[Index] = true;
        SetInfoReceived();
        receivedGo.Rect.PopIn(0.4f);
        ui.luckySpinPanel.Celebrate(prize);
        if (prize.GetCostume() is { } costume)
        {
            ui.RecivedPanel.SetInfo(costume.sprite);
            ui.BottomPanel.SetActiveNotiCostume(true);
        }
        else if (prize.itemType == RewardItemType.Gold)
            ui.PlayGoldEffect(card.Icon.Rect);
        else if (prize.itemType == RewardItemType.Weapon)
            ui.equipcanvas.UpdateEquipLastUnlock();
    }

    protected override void OnAttach()
    {
        this.AddImage(Picture.White, 6, 130).Tinted(Palette.Cream).At(0, 45);
        mocTxt = this.AddLabel("", 40).At(0, -54);
        sunGo = this.AddRays(320).At(0, 172);
        card = this.AddTapArea(OnRewardClick, 156, 164).At(0, 172).AddRewardCard(156, 164);
        card.Caption.FontSize = 36;
        receivedGo = card.AddImage("icons/check", 84).At(Anchor.TopRight, -14, -18);
    }

    private void SetLook(bool claimable, bool received)
    {
        CanClaim = claimable;
        card.Moving(claimable ? Motion.Wiggle : Motion.None).IsGolden = claimable || received;
        sunGo.SetActive(claimable);
        receivedGo.SetActive(received);
    }
}
