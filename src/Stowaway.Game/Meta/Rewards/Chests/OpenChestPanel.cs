/*
 * Runs a visit to the chest room. SetInfo starts a fresh ChestVisit, resets the chests and shows
 * the panel, and OnInAnimationStart clears what an earlier visit left on screen. The chest items
 * are handed this panel, whose OpenOne draws and pays an outcome and whose CelebrateTopPrize
 * dresses the winning card. Both read the visit, so SetInfo has to come first. The way out is
 * OnNoThanks, whose button appears only some seconds after the first opening.
 */
using Quorn;

namespace Stowaway.Game;

/// <summary>The chest room: three keys open one chest, and videos open as many more as the player likes.</summary>
public sealed class OpenChestPanel() : BaseUI(UiOrder.Screen)
{
    private const int ChestCount = 3;
    private const float ExitDelay = 3;

    private readonly List<ChestRewardItem> ChestRewardItems = [];
    private readonly ChestRewardEvent chestRewardEvent = new();
    private ChestVisit visit = null!;
    private UiRect chestParentGo = null!;
    private UiRect topPrizeGo = null!;
    private Image topPrizeImg = null!;
    private Label topPrizeName = null!;
    private Image wonMark = null!;
    private Label prompt = null!;
    private Button noThanksGo = null!;
    private UiParticles confetti = null!;

    public void SetInfo()
    {
        // The new visit draws its own top prize, so it has to exist before ShowTopPrize reads it.
        visit = new ChestVisit();
        ShowTopPrize();
        ChestRewardItems.ForEach(chest => chest.SetInfo());
        Show();
    }

    public void SetKey() => GameManager.Instance.PlayerProfile.ChestRewardProfile.AddKey(ChestRewardProfile.KeysNeeded);

    /// <summary>Draws and pays what a chest holds.</summary>
    public RewardType OpenOne()
    {
        var outcome = visit.Open();
        // Opening may have drawn another top prize, so the display is refreshed before the caller
        // celebrates with its picture.
        ShowTopPrize();
        // Hammers count here as well, since the flag is true for whatever is not gold.
        chestRewardEvent.IsReceivedCustome = outcome != RewardType.Gold;
        // The count already includes this opening, so 1 means the first. Later openings must not
        // schedule the exit again.
        if (visit.openChestCount > 1)
            return outcome;
        prompt.SetActive(false);
        After(ExitDelay, ShowExit);
        return outcome;
    }

    /// <summary>Shows the top prize on the card of the chest that held it.</summary>
    public void CelebrateTopPrize(RewardCard card)
    {
        var isCostume = visit.TopPrize.rewardType != RewardItemType.Hammer;
        // A costume's card carries no amount, while hammers show how many were paid.
        card.Show(topPrizeImg.Picture, isCostume ? "" : $"{visit.TopPrize.hammerCount}");
        wonMark.SetActive(isCostume);
        wonMark.Rect.PopIn(0.4f);
        confetti.Play();
        SoundController.Instance.PlayOneShot(SoundType.Lv3Reward);
    }

    /// <summary>
    /// The ad opens on leaving, except on the Oppo channel, where OnInAnimationStart has already
    /// opened it on entry.
    /// </summary>
    public void OnNoThanks()
    {
        if (!Channel.Is(Channel.Oppo))
            Vessik.ADManager.Instance.OpenAd(Placement.GameIn);
        Hide();
    }

    protected override void Build(UiRect content)
    {
        UiElement.Back.AddBackdrop("chests/vault");
        topPrizeGo = content.AddRect("TopPrize").At(0, 365);
        topPrizeGo.AddRays(760);
        topPrizeGo.AddImage("kit/porthole", 400);
        topPrizeImg = topPrizeGo.AddImage((Picture?)null, 270).Moving(Motion.Bob);
        topPrizeGo
            .AddImage(Buttons.FaceOf(ButtonColor.Yellow), 320, 88)
            .At(0, 186)
            .AddLabel("CHEST_TOP_PRIZE", 42, 270)
            .At(0, 5);
        topPrizeName = topPrizeGo.AddPill(460, 80).At(0, -200).AddLabel("", 44, 410);
        wonMark = topPrizeGo.AddImage("icons/check", 130).At(150, -100);
        content.AddRibbon("CHEST_TITLE").At(0, 715);

        chestParentGo = content.AddRect("Chests").At(0, -240);
        for (var i = 0; i < ChestCount; i++)
            ChestRewardItems.Add(chestParentGo.AddRect("Chest").At((i - 1) * 345, 0).Add(new ChestRewardItem(this, i)));
        // The prompt and the leave button take nearly the same spot. The first opening hides the
        // prompt well before ShowExit brings the button in.
        prompt = content.AddLabel("CHEST_PICK", 64, 900).At(0, -720).Moving(Motion.Pulse);
        noThanksGo = content.AddButton("CHEST_LEAVE", ButtonColor.Green, OnNoThanks).AimedOnly().At(0, -730);
        confetti = content.AddConfetti().At(0, 200);
    }

    protected override void OnStart()
    {
        if (DeviceUtils.GetDeviceType() == DeviceType.Tablet)
            (chestParentGo.LocalScale, topPrizeGo.LocalScale) = (new(0.8f), new(0.85f));
    }

    protected override void OnInAnimationStart()
    {
        if (Channel.Is(Channel.Oppo))
            Vessik.ADManager.Instance.OpenAd(Placement.GameIn);
        chestRewardEvent.IsReceivedCustome = false;
        noThanksGo.SetActive(false);
        wonMark.SetActive(false);
        prompt.SetActive(true);
    }

    protected override void OnOutAnimationFinish()
    {
        // Openings spend the keys, so the home screen's key row is read again once the panel is
        // gone.
        UIMainManager.Instance.LeftPanel.chestHome.SetKey();
        AdManager.Instance.ShowInterstitialAds();
    }

    /// <summary>Shows the top prize, which an opening draws again if it has been won meanwhile.</summary>
    private void ShowTopPrize()
    {
        // No costume means that the prize is hammers, whose label needs a count rather than a
        // plain text key.
        if (visit.TopPrize.GetCostume() is { } costume)
            (topPrizeImg.Picture, topPrizeName.Key) = (costume.sprite, costume.NameKey);
        else
        {
            topPrizeImg.Picture = GameManager.Instance.spriteCollection.hammerRewardSprite;
            topPrizeName.Format("CHEST_HAMMERS", visit.TopPrize.hammerCount);
        }
    }

    private void ShowExit()
    {
        noThanksGo.SetActive(true);
        noThanksGo.Rect.PopIn(0.3f);
    }
}
