/*
 * Runs the special offer from payment to the choice of a weapon. SetSpecialOfferData fills the
 * cells, and each opening runs SetInfo, which picks the way to pay and resets the choice. Payment
 * by gold, by enough videos or through the store ends in SetHasBuy, which unlocks the choose
 * buttons. A choice comes back as a ChooseWeaponEvent and waits in equipChooseType until YesChoose
 * grants it or NoChoose clears it. The paid state lives in Player.SpecialOffer, so an offer paid
 * for earlier opens at the choosing step.
 */
namespace Stowaway.Game;

/// <summary>A one-time deal: pay with gold or videos, then take one of the weapons on show.</summary>
public sealed partial class SpecialOfferPanel() : BaseUI(UiOrder.Screen, PanelEntrance.Pop, PanelBacking.None)
{
    public const int Choices = 3;
    private const int UnlockingScore = 10000;
    private EquipType equipChooseType = EquipType.None;

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private static SpecialOfferScene Showcase => GameController.Instance.specialOfferScene;
    private static int GoldBuy => GameManager.Instance.specialOfferData.GoldBuy;
    private static int VideosNeeded => GameManager.Instance.gameConfig.specialOfferVideo;

    public void SetSpecialOfferData(SpecialOfferData data)
    {
        // Zip stops at the shorter side, so with fewer weapons than cells the last cells keep what
        // they had.
        foreach (var (cell, weapon) in SpecialOfferItems.Zip(data.EquipTypes))
            cell.SetInfo(weapon);
    }

    public void BuyGold()
    {
        // Gold equal to the price is enough: at a price of 500, 499 is refused and 500 is
        // accepted.
        if (Player.Gold < GoldBuy)
        {
            TextFly.Over(goldButGo).SetInfo("NOT_ENOUGHT_GOLD_TEXT", 40);
            return;
        }
        Player.AddGold(-GoldBuy);
        SetHasBuy();
    }

    public void BuyVideo() =>
        Vessik.ADManager.Instance.OpenAd(
            Placement.SpecialOffer,
            watched =>
            {
                if (!watched)
                    return;
                // Runs before the tally, whose Count calls Save1, so the new video count and any
                // unlock are already in the profile by then.
                OnRewardComplete();
                VideoTally.Count("SpecialOffer", "specialOfferAd");
            }
        );

    public void PurchaseCompletedHandler(string productName)
    {
        if (productName == "Special Offer")
            SetHasBuy();
    }

    /// <summary>
    /// SetInfo calls this too, so that a reopened panel starts with the last choice cleared and the
    /// confirm bar hidden.
    /// </summary>
    public void NoChoose()
    {
        ConfirmBarGo.SetActive(false);
        Choose(EquipType.None);
    }

    public void YesChoose()
    {
        var weapon = equipChooseType;
        ConfirmBarGo.SetActive(false);
        Player.SpecialOffer.IsChoosed = true;
        UIMainManager.Instance.LeftPanel.specialOfferHome.Object.SetActive(false);
        Player.EquipmentProfile.UpgradeScore(weapon, UnlockingScore);
        Player.EquipmentProfile.ChangedEquip(weapon, true);
        EventManager.Instance.Raise(new SelectWeaponEvent { type = weapon });
        EventManager.Instance.Raise(new ChangeEquipEvent { type = (int)weapon });
        // A hat and suit come with the weapon when the config check is false, the weapon's enum
        // value is not above Skarlen and WeaponSet has a set for it. Otherwise the worn costume is
        // left alone.
        if (
            !GameManager.Instance.gameConfig.CheckCostumeUIEqual1()
            && weapon <= EquipType.Skarlen
            && WeaponSet.Of(weapon) is { } set
        )
        {
            SaveData(set.Hat, set.Suit);
            CostumeSignals.RaiseWorn();
        }
        Log.Info($"<color=cyan>{weapon}</color>");
        Hide();
    }

    public void OnClose() => Hide();

    protected override void OnStart() =>
        Own(EventManager.Instance.Subscribe<ChooseWeaponEvent>(e => Choose(e.equipType)));

    protected override void OnInAnimationStart()
    {
        SetInfo();
        AllowPushItem(false);
    }

    protected override void OnOutAnimationFinish()
    {
        // Waits for the closing animation to finish, because the panel's view shows this scene's
        // stage until then.
        Showcase.Object.SetActive(false);
        After(0.5f, PushItem);
    }

    /// <summary>
    /// Unlocks each piece before wearing it. Both are done before YesChoose raises the worn signal,
    /// so listeners find hat and suit already changed.
    /// </summary>
    private static void SaveData(HatType hat, SkinType suit)
    {
        foreach (
            var (profile, id) in new (CostumeProfile, int)[]
            {
                (Player.HatProfile, (int)hat),
                (Player.SkinProfile, (int)suit),
            }
        )
        {
            profile.Records[id].IsUnlock = true;
            profile.Wear(id);
        }
    }

    private void Choose(EquipType weapon)
    {
        equipChooseType = weapon;
        Array.ForEach(SpecialOfferItems, cell => cell.Mark(weapon));
    }

    private void SetInfo()
    {
        // Readiness is read at opening and leaves one way to pay on show: the video button when an
        // advert is ready, otherwise the gold one.
        var byVideo = Vessik.ADManager.Instance.IsAdReady(Placement.SpecialOffer);
        videoButGo.SetActive(byVideo);
        goldButGo.SetActive(!byVideo);
        goldButGo.Caption!.Text = $"{GoldBuy}";
        SetVideoInfo();
        NoChoose();
        ShowUnlocked(Player.SpecialOffer.HasBuy);
        view.Stage = Showcase.Stage;
        Showcase.Object.SetActive(true);
        Showcase.StartAnim();
    }

    /// <summary>The words follow the offer's order: unlock it first, then pick.</summary>
    private void ShowUnlocked(bool unlocked)
    {
        btnBuyBarGo.SetActive(!unlocked);
        note.Key = unlocked ? "OFFER_PICK" : "OFFER_NOTE";
    }

    private void SetVideoInfo() => videoButGo.Caption!.Text = $"{Player.SpecialOffer.WatchVideoCount}/{VideosNeeded}";

    /// <summary>
    /// Counts first and tests afterwards: with 3 videos needed, the third takes the count from 2 to
    /// 3 and unlocks at once. The caption is then written as 3/3.
    /// </summary>
    private void OnRewardComplete()
    {
        Player.SpecialOffer.AddVideoCount();
        if (Player.SpecialOffer.CheckEnoughtVideo(VideosNeeded))
            SetHasBuy();
        SetVideoInfo();
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.SpecialOffer);
    }

    private void SetHasBuy()
    {
        // Has to come first: the cells refilled below read HasBuy to decide whether their choose
        // buttons show.
        Player.SpecialOffer.SetHasBuy();
        ShowUnlocked(true);
        SetSpecialOfferData(GameManager.Instance.specialOfferData);
        confetti.Play();
    }
}
