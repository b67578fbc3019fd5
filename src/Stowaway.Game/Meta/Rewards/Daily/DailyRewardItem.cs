/*
 * Draws one day of the check-in and pays it out. The panel passes a prize and the current day to
 * SetInfo, which shows the prize on the card and then picks one of three looks: locked, due or
 * received. Claim pays whatever Prize holds at that moment, so the panel must refresh a stale cell
 * before calling it. Days are counted from 0 here and from 1 in texts and tracking.
 */
namespace Stowaway.Game;

/// <summary>One day's cell of the daily reward.</summary>
public sealed class DailyRewardItem(int RewardId) : UiComponent
{
    private static readonly Color shadow = Palette.Ink.WithAlpha(0.4f);

    private RewardCard card = null!;
    private Label txtDay = null!;
    private Image sunGo = null!;
    private Image shadowGo = null!;
    private Image lockGo = null!;
    private Image receivedGo = null!;

    public RewardInfo Prize { get; private set; } = new();

    public void SetInfo(RewardInfo prize, int claimDayReward)
    {
        txtDay.Format("DAILYREWARD_DAY", RewardId + 1);
        // The prize goes on the card first, because SetReward may cover it with the gift picture.
        // In the other order the prize would replace the gift.
        SetCostume(prize);
        SetReward(claimDayReward);
    }

    public void SetCostume(RewardInfo prize)
    {
        Prize = prize;
        SetCustomeTypeInfo();
    }

    public void SetCustomeTypeInfo()
    {
        if (Prize.GetCostume() is { } costume)
            card.Show(costume.sprite, Texts.Get(costume.NameKey));
        else
            card.Show(AmountPicture(), $"{Prize.GetRewardCount()}");
        card.Icon.At(0, 4);
    }

    /// <summary>
    /// With claimDay 2 still unclaimed, cells 0 and 1 look received, 2 is due, and 3 and 4 are
    /// locked. Once it is claimed, cell 2 looks received too.
    /// </summary>
    public void SetReward(int claimDay)
    {
        if (RewardId > claimDay)
            SetLock();
        else if (RewardId == claimDay && !GameManager.Instance.PlayerProfile.DailyRewardProfile.DayClaimed)
            SetUnlock();
        else
        {
            SetReceived();
            // Costumes are chosen afresh at every showing, so this one is not what the player was given.
            if (RewardId is DailyRewardData.CostumeDay or DailyRewardData.LastDay)
                card.Show(Picture.Get("icons/gift"));
        }
    }

    public void SetLock() => SetLook(locked: true);

    public void SetUnlock() => SetLook();

    public void SetReceived() => SetLook(received: true);

    /// <summary>
    /// A costume is unlocked here at once and the panel stays open. Gold and hammers are handed to
    /// the received-item panel instead, and the daily panel closes.
    /// </summary>
    public void Claim()
    {
        var ui = UIMainManager.Instance;
        if (Prize.GetCostume() is { } costume)
        {
            Costumes.ProfileOf(costume.Kind).SetUnlock(costume.Id);
            SoundController.Instance.PlayOneShot(SoundType.Lv3Reward);
        }
        else
        {
            // The day tells the received-item panel which kind of hammer to pay.
            var day = Prize.rewardType == RewardItemType.Hammer ? RewardId : 0;
            ui.RecivedPanel.SetInfoX3Reward(Prize.rewardType, Prize.GetRewardCount(), day);
            ui.dailyRewardPanel.Hide();
        }
        // SetReceived is used rather than SetReward, so the cell just claimed keeps showing its
        // real prize until the next refresh. It also turns the check mark on before that pops in.
        SetReceived();
        receivedGo.Rect.PopIn(0.4f);
        TrackingManager.TrackEvent(TrackingEvent.CLAIM_DAILY_REWARD, $"Day {RewardId + 1}", $"{Prize.rewardType}");
    }

    protected override void OnAttach()
    {
        var size = Rect.Size;
        card = this.AddRewardCard(size.X, size.Y);
        sunGo = card.AddRays(Math.Min(size.X, size.Y) * 1.15f).Tinted(Color.White);
        // The rays were added last, so they are moved to the front of the card's children to lie
        // behind the icon and caption.
        sunGo.Rect.SetSiblingIndex(0);
        // The wide last day's prize is shown larger, to fill its card.
        var icon = size.X > size.Y ? 236 : 196;
        card.Icon.Sized(icon, icon);
        card.Caption.At(Anchor.Bottom, 0, 66).FontSize = 50;
        txtDay = card.AddPill(190, 64).At(Anchor.Top, 0, -50).AddLabel("", 40, 160);
        // The shadow comes after the card but before the lock and check mark, so it dims the prize
        // without covering them.
        shadowGo = this.AddImage("kit/rounded", 0).Stretched(5);
        lockGo = this.AddImage("icons/lock", 72).At(Anchor.TopRight, -20, -20);
        receivedGo = this.AddImage("icons/check", 104).At(Anchor.TopRight, -30, -26);
    }

    /// <summary>
    /// Serves only prizes without a costume. Whatever is not gold is taken as hammers, with the
    /// picture following the hammer kind.
    /// </summary>
    private Picture AmountPicture()
    {
        var sprites = GameManager.Instance.spriteCollection;
        return Prize.rewardType == RewardItemType.Gold ? sprites.goldRewardSprite
            : Prize.hammerType == HammerType.HammerGold ? sprites.hammerRewardSprite
            : sprites.hammerSilverRewardSprite;
    }

    /// <summary>
    /// A cell with neither flag set is the one due: golden, pulsing and lit by rays. The others are
    /// shaded, a locked one with the shadow faded to 0.3 and a received one with it in full.
    /// </summary>
    private void SetLook(bool locked = false, bool received = false)
    {
        var isDue = !locked && !received;
        card.IsGolden = isDue;
        card.Icon.Moving(isDue ? Motion.Pulse : Motion.None);
        sunGo.SetActive(isDue);
        shadowGo.Tinted(shadow.Faded(locked ? 0.3f : 1)).SetActive(!isDue);
        lockGo.SetActive(locked);
        receivedGo.SetActive(received);
    }
}
