/*
 * Draws collected points as two rows of five dots, made on attaching and then lit by SetInfo.
 */
namespace Stowaway.Game;

/// <summary>A dot for each point that a prize costs.</summary>
public sealed class SlotMachineDotBar : UiComponent
{
    private readonly Picture dotWhile = Picture.Get("slot-machine/dot-empty");
    private readonly Picture dotYellow = Picture.Get("slot-machine/dot-lit");
    private readonly List<Image> dotList = [];

    /// <summary>
    /// Lights dots from the first on. A count above 10 lights them all, and 0 lights none.
    /// </summary>
    public void SetInfo(int count)
    {
        for (var i = 0; i < dotList.Count; i++)
            dotList[i].Picture = i < count ? dotYellow : dotWhile;
    }

    protected override void OnAttach()
    {
        const int perRow = SlotMachineProfile.PointsForPrize / 2;
        // Columns run from x -62 to 62, and dot 5 starts the lower row.
        for (var i = 0; i < SlotMachineProfile.PointsForPrize; i++)
            dotList.Add(this.AddImage(dotWhile, 32).At((i % perRow - (perRow - 1) / 2f) * 31, i < perRow ? 16 : -16));
    }
}
