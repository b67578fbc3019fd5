namespace Stowaway.Game;

/// <summary>How the reels turn.</summary>
[ContentFile(File)]
public sealed class ReelMotion
{
    public const string File = "tables/slot-machine/reels.yaml";

    /// <summary>The phases at an even speed. The ending moves on by one more cell.</summary>
    public required List<SlotMachineTime> smTimes;
    public SlotMachineTikTokAni tiktokAni = new();

    public int CellsScrolled => smTimes.Sum(phase => phase.count);
}
