/*
 * Shows one obtained thing at a time and pays out the daily amount it offers. Each public SetInfo
 * method first calls Prepare, which settles the previous layout, then fills its own and shows the
 * panel. An item or purchase ends in OnClaimClick. A daily amount ends in WatchVideoX3Reward or
 * OnNoThanks, and both reach GrantOffer, which the next Prepare and quitting the game also call.
 * IsOnOffer, kept in the player's profile, makes sure that an offer is paid once, whichever comes
 * first.
 */
namespace Stowaway.Game;

/// <summary>Tells the player what they have just obtained: an item, a purchase, or an amount that a video triples.</summary>
public sealed partial class RecivedPanel() : BaseUI(UiOrder.Received)
{
    private const float Beat = 0.3f;
    private const int NormalHammerDay = 2;
    private const int GoldHammerDay = 4;

    private IapType iapType = IapType.None;
    private Action? onCloseAction;
    private RewardItemType rewardItemType;
    private int x3ReardValue;
    private int RewardId;
    private Tween? delayedStep;

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    private static bool IsOnOffer
    {
        get => Player.DailyRewardProfile.IsPayoutPending;
        set => Player.DailyRewardProfile.IsPayoutPending = value;
    }

    /// <param name="onClose">Runs once, when the player claims the item.</param>
    public void SetInfo(Picture? sprite, Action? onClose = null)
    {
        // Must come before the action is stored, because it clears onCloseAction.
        Prepare(adsBar);
        itemImg.Picture = sprite;
        itemNameTxt.Key = NameKeyOf(sprite);
        onCloseAction = onClose;
        Show();
    }

    /// <summary>Shows the result of a purchase. For gold and hammers, follow it with <see cref="SetGoldInfo"/>.</summary>
    public void SetInfoReceived(IapType purchase)
    {
        // The two no-ads purchases are recorded in the profile here, as they are shown. For the
        // others this method only opens the amount layout.
        switch (purchase)
        {
            case IapType.PremiumAds:
                Prepare(adsPremiumBar);
                cardRecivedInfo.SetInfo(GameManager.Instance.ShopConfigData.NoAdsPremium);
                Player.NoAdsPremiumProfile.SetValueBuyNoAdsPremiumPack();
                break;
            case IapType.BasicAds:
                Prepare(adsBar);
                (itemImg.Picture, itemNameTxt.Key) = (adsSp, "RECEIVED_NO_ADS");
                Player.NoAdsPremiumProfile.SetValueNoAdsBasicPack();
                break;
            default:
                Prepare(goldBar);
                break;
        }
        // Set after Prepare, which resets it to None. OnClaimClick reads it to choose between
        // flying coins and the weapon dot.
        iapType = purchase;
        Show();
    }

    public void SetGoldInfo(GoldIapPackageInfo pack) =>
        (goldTxt.Text, goldImg.Picture) = ($"+{pack.gold}", pack.goldImage);

    /// <summary>Offers a daily amount of gold or hammers. The panel grants it, tripled or not.</summary>
    /// <param name="rewardId">The day of the daily reward, from 0.</param>
    public void SetInfoX3Reward(RewardItemType kind, int value, int rewardId)
    {
        // Pays an amount still on offer from the old kind, value and day, so it has to run before
        // those fields are overwritten below.
        Prepare(x3RewardBar);
        (rewardItemType, x3ReardValue, RewardId, IsOnOffer) = (kind, value, rewardId, true);
        // With no video ready only the plain button remains, and the amount can still be taken
        // untripled.
        x3RewardBtn.SetActive(Vessik.ADManager.Instance.IsAdReady(Placement.TripleReward));
        valueTxt.Text = $"{value}";
        var sprites = GameManager.Instance.spriteCollection;
        // The day is tested before the kind: day 2 shows the silver hammer, day 4 the other one,
        // and any other day goes by whether the kind is Hammer.
        itemX3RewardImg.Picture =
            rewardId == NormalHammerDay ? sprites.hammerSilverRewardSprite
            : rewardId == GoldHammerDay || kind == RewardItemType.Hammer ? sprites.hammerRewardSprite
            : sprites.goldRewardSprite;
        // Kept so that Prepare can cancel it if another layout is asked for within the 0.3 s.
        delayedStep = After(Beat, Show);
    }

    public void OnClaimClick()
    {
        if (!IsVisible())
            return;
        CloseNativeAdvert();
        if (iapType == IapType.Hammer)
            LightWeaponDot();
        else if (iapType == IapType.Gold)
            FlyCoins();
        // Taken out of the field before it runs: an action that calls SetInfo stores a new one
        // there, which clearing afterwards would lose.
        var onClose = onCloseAction;
        onCloseAction = null;
        // Hidden first, so that the action is free to show the next item.
        Hide();
        onClose?.Invoke();
    }

    public void WatchVideoX3Reward()
    {
        if (!IsOnOffer)
            return;
        CloseNativeAdvert();
        Vessik.ADManager.Instance.OpenAd(
            Placement.TripleReward,
            watched =>
            {
                // Asked again because the offer may have been paid while the video was open, for
                // instance by a new layout or by quitting.
                if (!watched || !IsOnOffer)
                    return;
                // Tripled before GrantOffer, which pays whatever this field holds: 50 becomes 150.
                // The panel then stays for a beat so that the new number can be read.
                x3ReardValue *= 3;
                valueTxt.Text = $"{x3ReardValue}";
                GrantOffer();
                delayedStep = After(Beat, Hide);
            }
        );
    }

    public void OnNoThanks()
    {
        CloseNativeAdvert();
        GrantOffer();
        Hide();
    }

    protected override void OnInAnimationStart()
    {
        confetti.Play();
        Log.Error("获得奖励模块");
        Vessik.EventManager.eventManager.DispatchEvent(Vessik.EventManager.OpenYuans);
    }

    protected override void OnOutAnimationFinish() => iapType = IapType.None;

    /// <summary>
    /// An offer still open at this point is paid at its plain amount.
    /// </summary>
    protected override void OnAppQuit() => GrantOffer();

    private static void CloseNativeAdvert() => Quorn.ADManager.Instance.CloseAd(Placement.LoadMsg);

    private static void LightWeaponDot() => UIMainManager.Instance.BottomPanel.SetActiveNotiWeapon(true);

    /// <summary>
    /// Finds the name by looking for the table row that uses this picture, costumes first and then
    /// equipment. If none matches, the key is empty.
    /// </summary>
    private static string NameKeyOf(Picture? sprite) =>
        Costumes
            .Kinds.SelectMany(kind => Costumes.TableOf(kind).Rows)
            .FirstOrDefault(row => row.sprite == sprite)
            ?.NameKey
        ?? GameManager.Instance.equipmentData.equipmentInfors.Find(row => row.icon == sprite)?.NameKey
        ?? "";

    private void FlyCoins() => UIMainManager.Instance.PlayGoldEffect(goldRect, 20, 60);

    /// <summary>Switches to a layout. An amount that the last one still offered is not lost with it.</summary>
    private void Prepare(UiRect layout)
    {
        GrantOffer();
        delayedStep?.Kill();
        (iapType, onCloseAction) = (IapType.None, null);
        normalBar.SetActive(layout != x3RewardBar);
        foreach (var each in (UiRect[])[adsBar, adsPremiumBar, goldBar, x3RewardBar])
            each.SetActive(each == layout);
    }

    /// <summary>
    /// Pays the offer at its present amount, or does nothing if none is open. The flag is cleared
    /// before paying, so a second call pays nothing.
    /// </summary>
    private void GrantOffer()
    {
        if (!IsOnOffer)
            return;
        IsOnOffer = false;
        if (rewardItemType == RewardItemType.Hammer)
        {
            // Day 2 gives normal hammers, and every other day gives golden ones.
            var hammer = RewardId == NormalHammerDay ? HammerType.HammerNormal : HammerType.HammerGold;
            Player.HammerProfile.UpgradeCount(hammer, x3ReardValue);
            LightWeaponDot();
        }
        else if (rewardItemType == RewardItemType.Gold)
        {
            Player.AddGoldNoEvent(x3ReardValue);
            FlyCoins();
        }
    }
}
