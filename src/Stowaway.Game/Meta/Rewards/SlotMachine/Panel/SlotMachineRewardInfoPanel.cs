/*
 * Presents one prize at a time and raises the claim event for it. SetInfo asks Winnings.Win what
 * the player really gets, fills in the picture and texts, and fades the panel in. The claim button
 * and the frame's close handler both end in OnClaimClick, which takes the prize from
 * Winnings.Claim, announces it if there is one, and hides the panel either way. IsResetValue is
 * kept from SetInfo until that claim.
 */
namespace Stowaway.Game;

/// <summary>Shows a prize and hands it over, whichever way the player leaves.</summary>
public sealed class SlotMachineRewardInfoPanel : UiComponent
{
    /// <summary>Three of a kind stay in sight this long before the prize covers them.</summary>
    private const float TimeToAdmire = 0.8f;

    /// <summary>
    /// One instance serves every raise, so its values hold only until the next one.
    /// </summary>
    private readonly SlotMachineClaimRewardEvent slotMachineClaimRewardEvent = new();
    private FadeGroup shown = null!;
    private UiRect frame = null!;
    private Label title = null!;
    private Image rewardImg = null!;
    private Label valueTxt = null!;
    private Label txtGo = null!;
    private UiParticles confetti = null!;
    private Tween? appearing;
    private bool IsResetValue;

    private static SlotMachineWinnings Winnings => GameManager.Instance.PlayerProfile.SlotMachineProfile.Winnings;

    /// <param name="isResetValue">Whether the prize is for a full bar rather than for three of a kind.</param>
    public void SetInfo(RewardItemType kind, bool isResetValue)
    {
        SoundController.Instance.PlayOneShot(SoundType.Lv3Reward);
        IsResetValue = isResetValue;
        var prize = Winnings.Win(kind);
        // Win may answer with another kind than the one asked for. If Hat comes back as Hammer,
        // the Hat event goes out at once, marked as reset, and hammers are shown; the later claim
        // then raises a second event, for Hammer.
        if (prize.Kind == kind)
        {
            ShowPrize(prize);
        }
        else
        {
            RaiseClaimRewardEvent(kind, isReset: true);
            SetHammerReward();
        }
        Appear(isResetValue ? 0 : TimeToAdmire);
    }

    public void OnClaimClick()
    {
        if (Winnings.Claim() is { } prize)
        {
            RaiseClaimRewardEvent(prize.Kind, IsResetValue);
            if (prize.Kind == RewardItemType.Gold)
                UIMainManager.Instance.PlayGoldEffect(rewardImg.Rect, 20, 60);
        }
        appearing?.Kill();
        Object.SetActive(false);
    }

    public void OnClose() => OnClaimClick();

    protected override void OnAttach()
    {
        // The object is active from SetInfo on, while its content may stay transparent for 0.8 s;
        // this graphic blocks the pointer during that wait too.
        Object.Add(new Graphic { BlocksPointer = true });
        var content = this.AddGroup("Shown");
        shown = content.Add(new FadeGroup());
        content.AddRect("Dimmer", Screen.Width, Screen.Height).Add(new Image(Picture.White) { Color = Palette.Dimmer });
        frame = content.AddFrame("SLOT_WON_GOLD", 800, 920, OnClose);
        // Fetched before the value and note labels are added, so that the search can only find a
        // label made by AddFrame.
        title = frame.GetInChildren<Label>()!;
        frame.AddRays(600).At(0, 110).Tinted(Palette.Gold);
        rewardImg = frame.AddImage((Picture?)null, 400).At(0, 120).Moving(Motion.Bob);
        valueTxt = frame.AddLabel("", 80, 680).At(0, -130);
        txtGo = frame.AddInk("SLOT_ALL_OWNED", 36, 700).At(0, -208);
        frame.AddButton("SLOT_CLAIM", ButtonColor.Green, OnClaimClick).At(Anchor.Bottom, 0, 135);
        confetti = content.AddConfetti().At(0, 200);
    }

    /// <summary>Shows hammers in place of a costume, and says why.</summary>
    private void SetHammerReward()
    {
        ShowPrize(new(RewardItemType.Hammer));
        txtGo.SetActive(true);
    }

    private void ShowPrize(SlotMachinePrize prize)
    {
        var sprites = GameManager.Instance.spriteCollection;
        // Hidden for every prize first; SetHammerReward turns the note on again, so it must do
        // that after calling ShowPrize.
        txtGo.SetActive(false);
        title.Key = $"SLOT_WON_{prize.Kind.ToString().ToUpperInvariant()}";
        rewardImg.Picture =
            prize.Costume?.sprite ?? (prize.Kind == RewardItemType.Gold ? sprites.gold1 : sprites.hammerRewardSprite);
        valueTxt.Text = prize.Costume is { } costume ? Texts.Get(costume.NameKey) : $"+{prize.Amount}";
    }

    private void Appear(float delay)
    {
        Object.SetActive(true);
        shown.Alpha = 0;
        appearing?.Kill();
        appearing = Tween.Value(Object, 0, 1, 0.28f, Pose).SetEase(Ease.OutBack).SetDelay(delay).OnStart(confetti.Play);

        // OutBack runs past 1 before it settles, so the alpha is capped while the scale may
        // overshoot: a share of 1.1 gives alpha 1 and scale 1.04.
        void Pose(float share) =>
            (shown.Alpha, frame.LocalScale) = (Math.Min(1, share), new(float.Lerp(0.6f, 1, share)));
    }

    private void RaiseClaimRewardEvent(RewardItemType kind, bool isReset)
    {
        (slotMachineClaimRewardEvent.rewardItemType, slotMachineClaimRewardEvent.IsResetValue) = (kind, isReset);
        EventManager.Instance.Raise(slotMachineClaimRewardEvent);
    }
}
