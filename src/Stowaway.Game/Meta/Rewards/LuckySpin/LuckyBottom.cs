/*
 * Draws the lifetime spin count as a bar with an arrow and three milestone cells. SetInfo gives
 * the cells their rewards from the spin table, and SetInfoProgress places the bar and arrow and
 * sets each cell's state from the player's profile. Cells, table rows, claim flags and sections
 * share one index, so their order must agree.
 */
namespace Stowaway.Game;

/// <summary>The bar that counts the player's lifetime spins towards three milestones.</summary>
public sealed class LuckyBottom : UiComponent
{
    public const float Width = 750;
    private const float ArrowHeight = 49;

    /// <summary>The stretch before each milestone: where the arrow and the fill start, and how far a spin moves them.</summary>
    private static readonly (float ArrowStart, float ArrowStep, float FillStart, float FillStep)[] sections =
    [
        (20, 18.6f, 0, 0.025f),
        (191.5f, 10, 0.24f, 0.013f),
        (403, 26, 0.5f, 0.035f),
    ];

    private readonly List<LuckySpinGiftItem> LuckySpinGiftItems = [];
    private Label currentCount = null!;

    public Slider progress { get; private set; } = null!;
    public UiRect arrowRect { get; private set; } = null!;

    private static LuckySpinData Table => GameManager.Instance.SpinData;

    public void SetInfo()
    {
        foreach (var (index, cell) in LuckySpinGiftItems.Index())
            cell.SetInfo(Table.rewardList[index], index);
    }

    public void SetInfoProgress()
    {
        var profile = GameManager.Instance.PlayerProfile.LuckySpinProfile;
        var spins = profile.TotalSpinCount;
        currentCount.Text = $"{spins}";
        // This plain share stands, with the arrow hidden, at zero spins, exactly on a milestone
        // and past the last one. Strictly between milestones PointInto replaces it.
        progress.Value = (float)spins / Table.GetMaxVideoCount();
        arrowRect.SetActive(false);
        var previous = 0;
        foreach (var (index, cell) in LuckySpinGiftItems.Index())
        {
            var milestone = Table.rewardList[index].ClickCount;
            // If milestones stood at 8 and 20, 10 spins would fall in section 1 with 2 spins made
            // in it.
            if (previous < spins && spins < milestone)
                PointInto(index, spins - previous);
            previous = milestone;

            // A milestone not yet reached looks normal; one that is reached shows as received or
            // waiting, depending on its claim flag.
            if (spins < milestone)
                cell.SetInfoNormal();
            else if (profile.ClaimList[index])
                cell.SetInfoReceived();
            else
                cell.SetInfoReward();
        }
    }

    protected override void OnAttach()
    {
        this.AddImage("kit/bar-fill", Width + 12, 60).Tinted(Palette.Cream);
        progress = this.AddProgressBar(Width, 48, Palette.Gold);
        this.AddImage("icons/wheel", 104).At(Anchor.Left, -46, 4);
        for (var i = 0; i < LuckySpinData.MilestoneCount; i++)
            LuckySpinGiftItems.Add(this.AddRect("Milestone").Add(new LuckySpinGiftItem()));
        arrowRect = this.AddImage("spin/marker", 64, 76).Rect;
        currentCount = arrowRect.AddInk("", 34, 46).At(0, 8);
    }

    /// <summary>
    /// Here spins counts from 1 within the section, so the first spin puts the arrow at its start.
    /// In section 1, 3 spins give an arrow at 191.5 + 2 × 10 = 211.5 and a fill of 0.24 + 3 × 0.013
    /// = 0.279.
    /// </summary>
    private void PointInto(int section, int spins)
    {
        var (arrowStart, arrowStep, fillStart, fillStep) = sections[section];
        arrowRect.At(Anchor.Left, arrowStart + (spins - 1) * arrowStep, ArrowHeight).SetActive(true);
        progress.Value = fillStart + spins * fillStep;
    }
}
