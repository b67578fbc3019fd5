/*
 * Shows the boss's banner first and swaps it for a hit-point bar once the fight starts. SetInfo
 * puts both back to their opening state, StartLevel stores the full count and spaces the dividers,
 * and SetHp then drains the bar as a share of that count. SetHp therefore relies on StartLevel
 * having run.
 */
namespace Stowaway.Game;

/// <summary>The banner that announces the boss, and then his hit-point bar.</summary>
public sealed class BossLevelUIPanel() : BaseUI(UiOrder.Bars, PanelEntrance.Fade, PanelBacking.None)
{
    public const int MostHitPoints = 10;

    private readonly List<Image> separateList = [];
    private Slider hpSlider = null!;
    private FadeGroup hpBarGroup = null!;
    private FadeGroup bossCommingCanvas = null!;
    private int maxHp;

    public void SetInfo()
    {
        // The last fight's bar may still be draining.
        foreach (var part in (ReadOnlySpan<UiComponent>)[hpSlider, hpBarGroup, bossCommingCanvas])
            part.Object.KillTweens();
        (hpBarGroup.Alpha, hpSlider.Value, bossCommingCanvas.Alpha) = (0, 1, 1);
        Show();
    }

    public void StartLevel(int maxHp)
    {
        this.maxHp = maxHp;
        hpBarGroup.FadeTo(1, 0.3f);
        bossCommingCanvas.FadeTo(0, 0.3f);
        // Width of one hit point. On a bar 640 wide with 4 points it is 160, so dividers stand at
        // 160, 320 and 480 and the rest are switched off.
        var share = hpSlider.Rect.Area.Size.X / maxHp;
        for (var i = 0; i < separateList.Count; i++)
            separateList[i].At(share * (i + 1), 0).SetActive(i < maxHp - 1);
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 points gives 0.75, where whole-number division would
    /// give 0.
    /// </summary>
    public void SetHp(int curHp) => hpSlider.ValueTo((float)curHp / maxHp, 0.5f).SetDelay(0.5f);

    protected override void Build(UiRect content)
    {
        var bar = content.AddRect("Bar").At(Anchor.Top, 30, -198);
        hpBarGroup = bar.Add(new FadeGroup());
        hpSlider = bar.AddProgressBar(640, 68, Palette.Red);
        // Starts at 1 because a bar of n points needs n - 1 dividers. They are all made here once
        // and only moved or hidden later.
        for (var i = 1; i < MostHitPoints; i++)
            separateList.Add(hpSlider.AddImage(Picture.White, 7, 56).Tinted(Palette.Ink).At(Anchor.Left, 0, 0));
        bar.AddImage("icons/boss", 124).At(-358, 10);

        var banner = content.AddRibbon("boss.coming", 660).At(Anchor.Top, 0, -370).Moving(Motion.Pulse);
        bossCommingCanvas = banner.Rect.Add(new FadeGroup());
    }
}
