/*
 * Offers a dialog for sound, rating, privacy, restoring purchases and the about screen. Build
 * creates all the buttons; each opening then hides those that do not apply, fits the frame to the
 * rest and listens to the store until the panel starts to close. A restore click leads to
 * Store.Restore, whose answer arrives in OnRestoreCompleted or OnRestoreFailed. Both go through
 * EndRestore, which removes the loading panel and shows a message.
 */
namespace Stowaway.Game;

/// <summary>Sound, rating, privacy and the restoring of purchases.</summary>
public sealed class SettingPanel : BaseUI
{
    private const float ButtonWidth = 620;

    private UiRect frame = null!;
    private StackLayout buttons = null!;
    private Button soundBut = null!;
    private Image soundCrossImg = null!;
    private Button policyButGo = null!;
    private Button restorePurchaseButGo = null!;

    private static IPurchaseService Store => Device.Get<IPurchaseService>();
    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    public void OnSoundClick()
    {
        SettingActions.ToggleSound();
        ShowSound();
    }

    public void OnRateClick()
    {
        SettingActions.Rate();
        Hide();
    }

    public void OnPolicyClicked()
    {
        UIMainManager.Instance.ConsentUiPanel.Show();
        Hide();
    }

    public void OnRestorePurchaseClick()
    {
        // The editor skips the store's Restore and goes straight to completion, which still checks
        // ownership. Platforms other than the editor and iPhone do nothing.
        if (Device.Platform == PlatformKind.Editor)
        {
            OnRestoreCompleted();
        }
        else if (Device.Platform == PlatformKind.IPhone)
        {
            // Shown first, since the store may answer at once.
            UIMainManager.Instance.LoadingPanel.SetInfo("Purchases Restoring...");
            Store.Restore();
        }
    }

    public void OnAboutClick()
    {
        UIMainManager.Instance.skipLevel.Show();
        Hide();
    }

    public void OnClose() => Hide();

    protected override void Build(UiRect content)
    {
        // The height of 0 is a placeholder until OnInAnimationStart knows which buttons show.
        frame = content.AddFrame("SETTINGS_TITLE", 860, 0, OnClose);
        buttons = frame.AddColumn(26).At(0, -22);
        soundBut = buttons.AddButton("SOUND ON", ButtonColor.Green, OnSoundClick, ButtonWidth, icon: "icons/sound");
        soundCrossImg = soundBut.Icon!.AddImage("icons/slash", 96);
        buttons.AddButton("SETTINGS_RATE", ButtonColor.Blue, OnRateClick, ButtonWidth, icon: "icons/star");
        policyButGo = buttons.AddButton(
            "SETTINGS_PRIVACY",
            ButtonColor.Blue,
            OnPolicyClicked,
            ButtonWidth,
            icon: "icons/privacy"
        );
        restorePurchaseButGo = buttons.AddButton(
            "SETTINGS_RESTORE",
            ButtonColor.Blue,
            OnRestorePurchaseClick,
            ButtonWidth,
            icon: "icons/restore"
        );
        buttons.AddButton("ABOUT_TITLE", ButtonColor.Blue, OnAboutClick, ButtonWidth, icon: "icons/info");
    }

    protected override void OnInAnimationStart()
    {
        // Paired with the removals in OnOutAnimationStart. Without them each reopening would add
        // another handler, and one answer from the store would grant and announce the purchases
        // several times.
        Store.RestoreCompleted += OnRestoreCompleted;
        Store.RestoreFailed += OnRestoreFailed;
        policyButGo.SetActive(Player.IsInEEARegion);
        restorePurchaseButGo.SetActive(Device.Platform == PlatformKind.IPhone);
        ShowSound();
        // Has to come after the buttons are switched and before the height is read, since hidden
        // buttons change the column's size. A column 500 high gives a frame of 740.
        buttons.Arrange();
        frame.Size = frame.Size with { Y = buttons.Rect.Size.Y + 240 };
    }

    protected override void OnOutAnimationStart()
    {
        Store.RestoreCompleted -= OnRestoreCompleted;
        Store.RestoreFailed -= OnRestoreFailed;
    }

    private static void Regrant(Action grant, IapPackageInfo package)
    {
        // Granted and saved before the event goes out, so that listeners find the purchase already
        // in the profile.
        grant();
        Player.Save();
        EventManager.Instance.Raise(new IapPurchasedEvent { productId = package.packageId, isSuccess = true });
    }

    private void ShowSound()
    {
        // Read back from the controller rather than tracked here, because the small settings menu
        // changes the same switch.
        var on = SoundController.Instance.IsSoundOn;
        soundCrossImg.SetActive(!on);
        soundBut.SetColor(on ? ButtonColor.Green : ButtonColor.Grey);
        soundBut.Caption!.Key = on ? "SOUND ON" : "SOUND OFF";
    }

    private void OnRestoreCompleted()
    {
        EndRestore("Restore Purchase success!");
        var (shop, purchases) = (GameManager.Instance.ShopConfigData, Player.NoAdsPremiumProfile);
        // The two checks are independent: an owner of both packs gets both, premium first, each
        // with its own save and event. With neither owned, only the message appears.
        if (NoAdsPremiumProfile.OwnsPremium(Store))
            Regrant(purchases.SetValueBuyNoAdsPremiumPack, shop.NoAdsPremium);
        if (Store.IsOwned(ProductName.BasicNoAds))
            Regrant(purchases.SetValueNoAdsBasicPack, shop.NoAds);
    }

    private void OnRestoreFailed()
    {
        Log.Info("The purchase restoration has failed.");
        EndRestore("Restore Purchase failed! Please recheck the internet connection");
    }

    private void EndRestore(string message)
    {
        UIMainManager.Instance.LoadingPanel.Hide();
        // Measured from the frame's current height, so the message moves with the number of
        // buttons: a height of 740 gives an offset of 480.
        TextFly.Over(frame, 0, frame.Size.Y / 2 + 110).SetInfo(message, 52);
    }
}
