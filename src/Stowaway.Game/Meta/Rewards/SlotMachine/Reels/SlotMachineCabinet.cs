/*
 * Builds the machine's picture and animates its lever and lamps. OnAttach adds the parts from back
 * to front, with the glass after the reels, and gives all three reels the same ReelMotion.
 * PullLever only plays the lever's movement; the reels are started separately through Reels.
 * OnFrame moves the lamp pattern on, faster while IsExcited is set.
 */
namespace Stowaway.Game;

/// <summary>The machine as it is seen: the reels behind their glass, a lever, and lamps that chase round the sign.</summary>
public sealed class SlotMachineCabinet : UiComponent
{
    private const float ReelsY = -131;
    private const float ArmLength = 230;
    private const float LampStepsAtRest = 2.5f;
    private const float LampStepsSpinning = 14;
    private static readonly Color unlit = Color.Hex(0xE8921A);

    private readonly List<Image> lamps = [];
    private Image arm = null!;
    private Image knob = null!;
    private float lampStep;

    public SlotMachineManager Reels { get; private set; } = null!;
    public bool IsExcited { get; set; }

    public void PullLever() =>
        new TweenSequence(Object)
            .Append(Tween.Value(Object, 1, -0.7f, 0.16f, PoseLever).SetEase(Ease.InQuad))
            .Append(Tween.Value(Object, -0.7f, 1, 0.45f, PoseLever).SetEase(Ease.OutBack));

    protected override void OnAttach()
    {
        var hub = this.AddRect("Lever").At(478, ReelsY);
        arm = hub.AddImage("slot-machine/lever-arm", 40, ArmLength).Pivoted(Anchor.Bottom);
        hub.AddImage("slot-machine/lever-hub", 90, 130).At(-4, 0);
        knob = hub.AddImage("slot-machine/lever-knob", 92);
        PoseLever(1);

        this.AddImage("slot-machine/cabinet", 880, 1060);
        this.AddLabel("SLOT_SIGN", 76, 540).At(0, 270).Tinted(Palette.Gold);
        var motion = Content.Load<ReelMotion>(ReelMotion.File);
        Reels = Object.Add(
            new SlotMachineManager { slotMachines = [AddReel(-246, motion), AddReel(0, motion), AddReel(246, motion)] }
        );
        this.AddImage("slot-machine/glass", 800, 520).At(0, ReelsY);

        AddLamp(-320, 212);
        AddLamp(-320, 274);
        // Nine lamps on a shallow arch: y is 358 in the middle and about 328 at x = -280 and 280.
        // Lamps are added from left to right because their index sets their turn to light.
        for (var x = -280; x <= 280; x += 70)
            AddLamp(x, 358 - x * x / 2600f);
        AddLamp(320, 274);
        AddLamp(320, 212);
    }

    protected override void OnFrame()
    {
        // Stays from 0 to below 3, and its whole part picks which third of the lamps is lit. A
        // full round takes 1.2 s at rest and about 0.2 s when excited.
        lampStep = (lampStep + Time.Delta * (IsExcited ? LampStepsSpinning : LampStepsAtRest)) % 3;
        for (var i = 0; i < lamps.Count; i++)
            lamps[i].Color = i % 3 == (int)lampStep ? Color.White : unlit;
    }

    private void AddLamp(float x, float y) => lamps.Add(this.AddImage("slot-machine/bulb", 48).At(x, y));

    private SlotMachine AddReel(float x, ReelMotion motion)
    {
        var window = this.AddRect("Window", 228, 510).At(x, ReelsY);
        window.Clips = true;
        // The reel's rect is added before the streaks and the flash, which belong to the window,
        // so they lie over the moving strip without scrolling along with it.
        return window
            .AddRect("Reel")
            .Add(
                new SlotMachine
                {
                    Motion = motion,
                    streaks = window.AddImage("slot-machine/streaks", 228, 510),
                    skipEffect = window.AddImage("kit/rounded", 228, 510),
                }
            );
    }

    /// <param name="height">1 upright, 0 pointing at the player, below 0 pulled down.</param>
    private void PoseLever(float height)
    {
        // The arm pivots at its bottom, so a negative height flips it downwards. The knob follows
        // its end and grows towards the player: height 1 gives y 230 and scale 1, 0 gives y 0 and
        // scale 1.2, and -0.7 gives y -161 and scale 1.06.
        arm.Rect.LocalScale = new(1, height, 1);
        knob.At(0, ArmLength * height).Rect.LocalScale = new(1.2f - 0.2f * Math.Abs(height));
    }
}
