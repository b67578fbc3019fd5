/*
 * Builds the slot machine's screen and switches its appearance between spins. Build creates the
 * cabinet, the point cards, the buttons and the prize view, and subscribes to each reel.
 * SetSpinButState records how the next spin is paid for and adapts the button and the note to it,
 * while SetRunning locks the controls during a spin. When a reel finishes, OnReelStatus sends its
 * symbol flying to the matching card, which jumps on arrival.
 */
namespace Stowaway.Game;

public sealed partial class SlotMachinePanel
{
    /// <summary>
    /// The buttons, the price note and the refusal text are all placed from this height, so they
    /// move together.
    /// </summary>
    private const float ButtonsY = -672;

    private SlotMachineCabinet cabinet = null!;
    private SlotMachineItemReward[] slotMachineItemRewards = [];
    private Button btnSpin = null!;
    private Button Rule = null!;
    private Label spinTxtGo = null!;
    private UiRect goldBar = null!;
    private UiRect videoBtnBar = null!;
    private Label priceNote = null!;
    private UiRect textFlyRect = null!;

    /// <summary>Everything that must wait for the reels.</summary>
    private FadeGroup controls = null!;

    public SlotMachineRewardInfoPanel slotMachineRewardPanel { get; private set; } = null!;

    protected override void Build(UiRect content)
    {
        // Must precede any spin, since SendSpark asks the pooler for these effects.
        SlotMachineEffects.Register(GameManager.Instance.pooler.effectList);
        UiElement.Back.AddBackdrop();
        cabinet = content.AddRect("Cabinet", 880, 1060).At(0, 300).Add(new SlotMachineCabinet());
        // The status alone does not tell which reel sent it, so each handler captures its own
        // reel.
        foreach (var reel in cabinet.Reels.slotMachines)
            reel.onStatusChange += status => OnReelStatus(reel, status);

        controls = content.AddGroup("Controls").Add(new FadeGroup());
        controls.AddCloseButton(OnClose).At(Anchor.TopLeft, 88, -88);
        // The cards must stay in Symbols order, because SendSpark finds them by index.
        slotMachineItemRewards = [.. SlotMachineData.Symbols.Select(AddWidget)];
        Rule = controls
            .AddFeatureButton("icons/info", "SLOT_RULES", () => Vessik.UIManager.Inst.Show<RulePanel>())
            .Named(this, nameof(Rule))
            .At(-410, ButtonsY);
        controls.AddFeatureButton("icons/gift", "SLOT_PRIZES", OnRewardClick).At(410, ButtonsY);
        AddSpinButton();
        textFlyRect = content.AddRect("Refusal").At(0, ButtonsY + 110);
        // Attached to the panel's own Rect and not to the controls, so SetRunning does not lock
        // it.
        slotMachineRewardPanel = Rect.AddGroup("Prize").Hidden().Add(new SlotMachineRewardInfoPanel());
    }

    /// <summary>
    /// Index 2 is the centre of five cards, which puts them at x -416, -208, 0, 208 and 416.
    /// </summary>
    private SlotMachineItemReward AddWidget(RewardItemType kind, int index) =>
        controls
            .AddRect($"{kind}", 200, 270)
            .At((index - 2) * 208, -378)
            .Add(new SlotMachineItemReward { type = kind, Panel = this });

    private void AddSpinButton()
    {
        priceNote = controls.AddLabel("", 38, 620).At(0, ButtonsY + 118);
        btnSpin = controls
            .AddButton("SLOT_SPIN", ButtonColor.Green, OnSpinClick, 540, 170)
            .AimedOnly()
            .At(0, ButtonsY - 8);
        spinTxtGo = btnSpin.Caption!;
        spinTxtGo.FontSize = 76;
        // The price and the video bar join the caption's row. A gold spin shows caption and price,
        // and a video spin replaces the caption with the video bar, which has its own label.
        var row = (UiRect)spinTxtGo.Object.Parent!;
        goldBar = row.AddRect("Price", 220, 100);
        goldBar.AddImage("icons/coin", 84).At(-64, 0);
        goldBar.AddLabel("", 66, 140).At(48, 0).Text = $"{Table.goldSpin}";
        videoBtnBar = row.AddRect("Video", 320, 110);
        videoBtnBar.AddImage("icons/video", 110).At(-100, 0);
        videoBtnBar.AddLabel("SLOT_SPIN", 76, 200).At(60, 0);
    }

    private void SetSpinButState(SlotMachineButState state)
    {
        slotMachineButState = state;
        var isVideo = state == SlotMachineButState.Video;
        spinTxtGo.SetActive(!isVideo);
        goldBar.SetActive(state == SlotMachineButState.Gold);
        videoBtnBar.SetActive(isVideo);
        btnSpin.SetColor(isVideo ? ButtonColor.Yellow : ButtonColor.Green);
        // Only a video spin can hide the button, when no ad is ready for it.
        btnSpin.SetActive(!isVideo || Vessik.ADManager.Instance.IsAdReady(Placement.ExtraSlotSpin));
        // Must follow SetActive, because the note depends on whether the button is shown.
        ShowPriceNote();
    }

    /// <summary>
    /// With 5 free spins a day and 2 used, the note says 3 are left. Otherwise a visible button
    /// gives the "tomorrow" text, and a hidden one says that there is no video.
    /// </summary>
    private void ShowPriceNote()
    {
        if (slotMachineButState == SlotMachineButState.Free)
            priceNote.Format("SLOT_FREE_LEFT", Table.freeSpin - Profile.freeSpinInDay);
        else
            priceNote.Key = btnSpin.Object.ActiveSelf ? "SLOT_FREE_TOMORROW" : "SLOT_NO_VIDEO";
    }

    private void SetRunning(bool running)
    {
        // The cards check spinIsRunning before cashing in, so it changes together with the lock on
        // the controls.
        spinIsRunning = cabinet.IsExcited = running;
        controls.Interactable = btnSpin.Interactable = !running;
    }

    private void OnReelStatus(SlotMachine reel, SlotMachine.Status status)
    {
        // Other statuses are ignored, so the symbol is read only after the reel has its result.
        if (status == SlotMachine.Status.Finish)
            SendSpark(reel.Result);
    }

    /// <summary>Flies the symbol on which a reel has stopped down to its card.</summary>
    private void SendSpark(SlotMachineItem cell)
    {
        var game = GameManager.Instance;
        var widget = slotMachineItemRewards[cell.ItemOriginalArrayIndex];
        var trail = game.pooler.InstantiateEffect(EffectType.TrailGift, default, controls.Rect);
        // Takes the picture from the target card, so the flying symbol matches the one it lands
        // on.
        trail.Object.Require<Image>().Picture = widget.rewardImg.Picture;
        SoundController.Instance.PlayOneShot(SoundType.Fire);
        game.EffectManager.PlayMoveEffect(trail.Object, Land, cell.Rect.Position, widget.rewardImg.Rect.Position, 1)
            .SetEase(Ease.InOutCubic);

        // Runs on arrival. It ends the trail, which has no removal time of its own, and only
        // animates the card: no points are added here.
        void Land()
        {
            trail.DestroyEffect();
            game.pooler.InstantiateEffect(EffectType.Received, default, widget.rewardImg.Rect);
            widget.Bump();
        }
    }
}
