/*
 * Shows the points collected for one reward kind and lets the player trade a full bar for its
 * prize. SetInfo reads the points from the profile and updates the dots, the card and its
 * highlights. A tap on a full card clears the points and hands the kind to the panel's prize view,
 * and a claim event for the same kind refreshes the card. The kind and the panel must be set at
 * creation, because attaching already uses the kind to find the picture.
 */
using Quorn;

namespace Stowaway.Game;

/// <summary>The points collected towards one symbol's prize. A full bar is cashed in with a tap.</summary>
public sealed class SlotMachineItemReward : UiComponent
{
    private SlotMachineDotBar slotMachineDotBar = null!;
    private Image face = null!;
    private Image sunImg = null!;
    private Label valueTxt = null!;
    private Image dot = null!;

    public required RewardItemType type { get; init; }
    public required SlotMachinePanel Panel { get; init; }
    public Image rewardImg { get; private set; } = null!;

    private static SlotMachineProfile Profile => GameManager.Instance.PlayerProfile.SlotMachineProfile;
    /// <summary>
    /// The position in Symbols, or -1 for a kind that is not there. OnAttach uses it as a list
    /// index, so the kind must be one of Symbols.
    /// </summary>
    private int Symbol => Array.IndexOf(SlotMachineData.Symbols, type);
    /// <summary>
    /// Points can pass 10, hence the comparison: a spin with two hats takes 9 to 11.
    /// </summary>
    private bool IsFull => Profile.PointsOf(type) >= SlotMachineProfile.PointsForPrize;

    /// <summary>
    /// Each call also writes a log line and sends a "slotReward" event, so it is more than a
    /// redraw. In that event "type" is the symbol's position and "skinId" is the kind's name.
    /// </summary>
    public void SetInfo()
    {
        var count = Profile.PointsOf(type);
        slotMachineDotBar.SetInfo(count);
        sunImg.SetActive(IsFull);
        dot.SetActive(IsFull);
        face.Picture = Picture.Get(IsFull ? "kit/card-gold" : "kit/card");
        rewardImg.Moving(IsFull ? Motion.Wiggle : Motion.None);
        Log.Info($"{type}: {count}");
        TjManager.Instance.TJCustomEvent(
            "slotReward",
            new Dictionary<string, string>
            {
                ["type"] = $"{Symbol}",
                ["skinId"] = $"{type}",
                ["count"] = $"{count}",
            }
        );
    }

    public void SetInfoInit()
    {
        SetInfo();
        // Amount returns the hammer reward for every kind but gold, so the label is hidden for
        // costumes, where that number would mislead.
        valueTxt.SetActive(type is RewardItemType.Gold or RewardItemType.Hammer);
        valueTxt.Text = $"{new SlotMachinePrize(type).Amount}";
    }

    public void OnRewardClick()
    {
        if (!IsFull || Panel.spinIsRunning)
            return;
        Log.Info($"type：{type}");
        // Sets the points to 0 instead of subtracting 10, so a bar at 11 also ends at 0.
        Profile.ResetRewardItemValue(type);
        Panel.slotMachineRewardPanel.SetInfo(type, isResetValue: true);
        SetInfo();
    }

    /// <summary>Jumps as a point arrives.</summary>
    public void Bump()
    {
        // Stops a jump still in progress, so that two points arriving close together do not
        // animate the same scale at once.
        rewardImg.Rect.KillTweens();
        rewardImg.Rect.LocalScale = new(1.35f);
        rewardImg.Rect.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
    }

    protected override void OnAttach()
    {
        var button = this.AddTapArea(OnRewardClick);
        face = button.AddImage("kit/card", 0).Stretched();
        sunImg = button.AddRays(290).At(0, 46).Hidden();
        rewardImg = button.AddImage(GameManager.Instance.slotMachineData.slotMachineSpriteList[Symbol], 132).At(0, 46);
        valueTxt = button.AddLabel("", 40, 160).At(0, -8);
        slotMachineDotBar = button.AddRect("Dots").At(0, -72).Add(new SlotMachineDotBar());
        dot = button.AddDot();
    }

    /// <summary>
    /// Paired with OnDisable, so the card hears claims only while enabled and is not registered
    /// twice.
    /// </summary>
    protected override void OnEnable() => EventManager.Instance.AddListener<SlotMachineClaimRewardEvent>(OnClaimed);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<SlotMachineClaimRewardEvent>(OnClaimed);

    private void OnClaimed(SlotMachineClaimRewardEvent claimed)
    {
        // Every enabled card receives the event, and only the one of the claimed kind reacts.
        if (claimed.rewardItemType != type)
            return;
        // The reset comes before SetInfo so that the card shows the emptied bar.
        if (claimed.IsResetValue)
            Profile.ResetRewardItemValue(type);
        SetInfo();
    }
}
