/*
 * Takes one chest through offer, opening and reward. A tap opens it at once under a free offer, or
 * after a watched video otherwise. SetOpenChest then starts the effect, takes a prize from the
 * room and raises an OpenChestEvent, on which other chests that are still unopened trade their
 * free offer for a video. When the effect reports Opened, SetChestReceived shows the prize.
 * Throughout, a rewardType of None marks a chest not opened since SetInfo.
 */
namespace Stowaway.Game;

/// <summary>One chest of the room, with the offer beneath it and what came out above it.</summary>
public sealed class ChestRewardItem(OpenChestPanel room, int chestIndex) : UiComponent
{
    /// <summary>
    /// One instance serves each opening of this chest, since the index it carries stays the same.
    /// </summary>
    private readonly OpenChestEvent openChestEvent = new() { ChestIndex = chestIndex };
    private OpenChestEffect openChestEffect = null!;
    private Button openBtn = null!;
    private UiRect freeButBar = null!;
    private UiRect videoButBar = null!;
    private RewardCard rewardBar = null!;
    private Image dauTichGo = null!;
    private RewardType rewardType;

    public void SetInfo()
    {
        rewardType = RewardType.None;
        openChestEffect.Idle();
        rewardBar.SetActive(false);
        SetOffer(free: true);
    }

    public void OnChestRewardClick()
    {
        // The visible bar is the record of which offer stands; no separate field holds it.
        if (videoButBar.ActiveSelf)
            Vessik.ADManager.Instance.OpenAd(Placement.ChestKeys, OnVideoFinished);
        else
            SetOpenChest();
    }

    protected override void OnAttach()
    {
        openBtn = this.AddTapArea(OnChestRewardClick, 320, 470).AimedOnly().At(0, -70);
        freeButBar = AddOffer("CHEST_FREE", ButtonColor.Blue, "icons/key");
        videoButBar = AddOffer("CHEST_OPEN", ButtonColor.Yellow, "icons/video");
        openChestEffect = this.AddRect("Chest", 320, 320).Add(new OpenChestEffect());
        openChestEffect.Opened += SetChestReceived;
        rewardBar = this.AddRewardCard(220, 240);
        dauTichGo = rewardBar.AddImage("icons/check", 76).At(Anchor.TopRight, -14, -14);
    }

    protected override void OnStart() => Own(EventManager.Instance.Subscribe<OpenChestEvent>(OnChestOpened));

    private UiRect AddOffer(string key, ButtonColor color, string icon)
    {
        var face = openBtn.AddImage(Buttons.FaceOf(color), 290, 124).At(Anchor.Bottom, 0, 62);
        var row = face.AddRow(10).At(0, 7);
        row.AddImage(icon, 74);
        row.AddLabel(key, 48, 150).Hugs = true;
        return face.Rect;
    }

    private void SetOffer(bool free = false, bool video = false)
    {
        freeButBar.SetActive(free);
        videoButBar.SetActive(video);
        // With neither offer up the chest takes no taps.
        openBtn.Interactable = free || video;
    }

    /// <summary>
    /// If no video is ready, both bars go and the chest cannot be tapped.
    /// </summary>
    private void OfferVideo() => SetOffer(video: Vessik.ADManager.Instance.IsAdReady(Placement.ChestKeys));

    private void OnChestOpened(OpenChestEvent opened)
    {
        // The chest that raised the event hears it too, and must not get a new offer while it is
        // still opening.
        if (opened.ChestIndex == chestIndex)
            return;
        Log.Info("宝相界面打开视频按钮11111");
        // A chest opened earlier is left out, because SetChestReceived makes its next offer once
        // its own effect is over.
        if (rewardType == RewardType.None)
            OfferVideo();
    }

    private void OnVideoFinished(bool watched)
    {
        if (!watched)
            return;
        SetOpenChest();
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.OpenChest);
        VideoTally.Count(Placement.ChestKeys, "key");
    }

    private void SetOpenChest()
    {
        // Withdraws both offers, so that further taps during the effect cannot draw a second
        // prize.
        SetOffer();
        rewardBar.SetActive(false);
        openChestEffect.Open();
        SoundController.Instance.PlayOneShot(SoundType.ChestOpen);
        // The prize is settled here, but shown only in SetChestReceived, which reads this field.
        // Opened must therefore not fire before this assignment.
        rewardType = room.OpenOne();
        EventManager.Instance.Raise(openChestEvent);
    }

    private void SetChestReceived()
    {
        var (game, ui) = (GameManager.Instance, UIMainManager.Instance);
        // An opened chest can be opened again for a video, which replaces the card with a new
        // prize.
        OfferVideo();
        rewardBar.IsGolden = rewardType == RewardType.Custome;
        rewardBar.At(0, 30).SetActive(true);
        rewardBar.Rect.AnchorTo(new(0, 200), 0.4f).SetEase(Ease.OutBack);
        rewardBar.Rect.PopIn(0.4f);
        // Waits 0.4 seconds, until the card itself has finished popping in.
        dauTichGo.Rect.PopIn(0.3f).SetDelay(0.4f);
        if (rewardType == RewardType.Gold)
        {
            rewardBar.Show(game.spriteCollection.gold1, $"{game.gameConfig.chestGoldRecived}");
            ui.PlayGoldEffect(openChestEffect.Rect);
            return;
        }
        // Reached by prizes other than gold. A hammer flags the weapon button, and whatever
        // remains flags the costume button.
        room.CelebrateTopPrize(rewardBar);
        if (rewardType == RewardType.Hammer)
            ui.BottomPanel.SetActiveNotiWeapon(true);
        else
            ui.BottomPanel.SetActiveNotiCostume(true);
    }
}
