/*
 * Shows the prizes as cells on a turning helm and stops at the slot it is given. SetInfo must run
 * before Spin, since it sets the slot count that the angles are worked out from. Spin winds back a
 * little, then runs down to its resting angle; each step goes through TurnTo, which turns the helm
 * and ticks when another slot comes under the pointer. After the flash, Finished reports the slot.
 */
namespace Stowaway.Game;

/// <summary>The prize wheel, a ship's helm. It is told where to stop, and ticks its way there.</summary>
public sealed class LuckySpinWheel : UiComponent
{
    public const float Radius = 380;
    private const float WindUpTime = 0.3f;
    private const float SpinTime = 4.2f;
    private const int FullTurns = 5;

    private static readonly Color[] wedgeColors =
    [
        Color.Hex(0xB37DF5),
        Palette.Cream,
        Palette.Blue,
        Color.Hex(0xFF8A7A),
        Color.Hex(0x6FDB7A),
    ];

    private readonly List<LuckySpinRewardItemUI> cells = [];
    private UiRect helm = null!;
    private UiRect rewardTrans = null!;
    private Image flash = null!;
    private Image pointer = null!;
    /// <summary>
    /// Starts at 1 so that the slot width can be worked out before SetInfo has run.
    /// </summary>
    private int slotCount = 1;

    /// <summary>Anticlockwise degrees, not wrapped. It falls as the wheel turns.</summary>
    private float angle;

    public event Action<int>? Finished;

    /// <summary>
    /// The angle is mostly negative and so is its remainder, hence the added slotCount. With 6
    /// slots, -1980 degrees gives -33, then -3, then slot 3.
    /// </summary>
    public int SlotUnderPointer => ((int)MathF.Round(angle / SlotWidth) % slotCount + slotCount) % slotCount;

    private float SlotWidth => 360f / slotCount;

    public void SetInfo(IReadOnlyList<LuckySpinItemInfo> itemList)
    {
        slotCount = itemList.Count;
        while (cells.Count < slotCount)
            cells.Add(rewardTrans.AddRect("Slot").Add(new LuckySpinRewardItemUI()));
        foreach (var (index, cell) in cells.Index())
        {
            cell.SetActive(index < slotCount);
            // Cells are reused and never removed, so those beyond a shorter list are only hidden.
            if (index >= slotCount)
                continue;
            cell.Turned(-index * SlotWidth).SetWedge(SlotWidth, wedgeColors[index % wedgeColors.Length]);
            cell.SetInfo(itemList[index]);
        }
    }

    public void Spin(int slot)
    {
        // Drops whole turns without moving the picture. The resting angle below is absolute, so
        // without this a second spin would hardly turn.
        angle %= 360;
        var drawnBack = angle + 12;
        // The random part stays within a quarter slot of the middle, so rounding still gives the
        // chosen slot. From 0 degrees, slot 3 of 6 rests near -1980, five and a half turns on.
        var rest = (slot + Rng.Range(-0.25f, 0.25f)) * SlotWidth - 360 * (FullTurns + 1);
        new TweenSequence(Object)
            .Append(Tween.Value(Object, angle, drawnBack, WindUpTime, TurnTo).SetEase(Ease.OutQuad))
            .Append(Tween.Value(Object, drawnBack, rest, SpinTime, TurnTo).SetEase(Ease.OutCubic))
            .AppendCallback(Flash)
            .AppendInterval(0.5f)
            .OnComplete(() => Finished?.Invoke(SlotUnderPointer));
    }

    protected override void OnAttach()
    {
        helm = this.AddRect("Helm");
        rewardTrans = helm.AddRect("Slots");
        flash = helm.AddImage("spin/face", 2 * Radius).Tinted(Color.Clear);
        flash.Fill = ImageFill.Radial;
        helm.AddImage("spin/helm", 1020);
        this.AddImage("kit/porthole", 190).AddImage("icons/imposter", 130).Moving(Motion.Wiggle);
        pointer = this.AddImage("spin/pointer", 112, 150).Pivoted(new(0.5f, 0.66f)).At(0, Radius + 64);
    }

    private void TurnTo(float degrees)
    {
        var before = SlotUnderPointer;
        helm.Angle = angle = degrees;
        if (SlotUnderPointer == before)
            return;
        SoundController.Instance.PlayOneShot(SoundType.WheelTick);
        // Ends the last flick first, as ticks can follow faster than its 0.25 seconds.
        pointer.Rect.KillTweens();
        Tween.Value(pointer.Rect, 26, 0, 0.25f, flick => pointer.Turned(flick)).SetEase(Ease.OutBack);
    }

    private void Flash()
    {
        // Lays the flash over the winning wedge, turned like its cell: slot 2 of 6 gives -90
        // degrees, the edge of a wedge centred on -120.
        flash.Turned((0.5f - SlotUnderPointer) * SlotWidth).FillAmount = 1f / slotCount;
        // Four fades of 0.125 seconds fill the half second before Finished and end clear again.
        flash.FadeTo(0.7f, 0.125f).SetLoops(4, LoopType.Yoyo);
    }
}
