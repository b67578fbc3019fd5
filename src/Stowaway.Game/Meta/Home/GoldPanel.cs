/*
 * Shows the player's gold and opens the shop when tapped. A ChangeGoldEvent counts the figure up
 * or down from whatever is on show, while the start and each entrance set it at once from the
 * profile. SetGold writes the label and keeps curGold equal to the number shown.
 */
namespace Stowaway.Game;

/// <summary>The gold counter. It stays readable over every screen, since most of them pay or cost gold.</summary>
public sealed class GoldPanel() : BaseUI(UiOrder.GoldBar, PanelEntrance.FromTop, PanelBacking.None)
{
    private const int DebugGold = 1000;

    private Label goldTxt = null!;
    /// <summary>
    /// The figure on show, which trails the new amount while a count is running.
    /// </summary>
    private int curGold;
    private Tween? counting;

    public UiRect goldBar { get; private set; } = null!;
    public UiRect goldIconRect { get; private set; } = null!;

    public void SetGold(int amount) => goldTxt.Text = $"{curGold = amount}";

    public void OnGoldClick() => UIMainManager.Instance.shopPanel.Show();

    protected override void Build(UiRect content)
    {
        goldBar = content.AddRect("GoldBar", 350, 120).At(Anchor.TopRight, -199, -88);
        var pill = goldBar.AddImage("home/counter", 250, 84).At(-26, 0);
        goldTxt = pill.AddLabel("", 50, 150).At(22, 0);
        goldIconRect = pill.AddImage("icons/coin", 108).At(Anchor.Left, 14, 0).Rect;

        // The button lies lower than the counter, so that any open panel covers it.
        var button = new UiRect("Shop", goldBar).Stretched().Add(new Canvas(UiOrder.Bars)).AddTapArea(OnGoldClick);
        button
            .AddImage(Buttons.FaceOf(ButtonColor.Green), 76, 84)
            .At(Anchor.Right, -36, 0)
            .AddImage("home/plus", 48)
            .At(0, 5);
    }

    protected override void OnStart()
    {
        SetGold(GameManager.Instance.PlayerProfile.Gold);
        Own(EventManager.Instance.Subscribe<ChangeGoldEvent>(OnGoldChanged));
    }

    protected override void OnInAnimationStart() => SetGold(GameManager.Instance.PlayerProfile.Gold);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.D6) && GameManager.GameDebug)
            GameManager.Instance.PlayerProfile.Gold = DebugGold;
    }

    private void OnGoldChanged(ChangeGoldEvent change)
    {
        // Copied first because SetGold changes curGold at each step. From 100 to 300, a share of
        // 0.5 shows 200; a change to 500 at that moment counts on from 200.
        var (from, to) = (curGold, change.Gold);
        counting?.Kill();
        // In doubles: a float cannot hold a large purse exactly.
        counting = Tween.Value(Object, 0, 1, 1, share => SetGold((int)double.Lerp(from, to, share)));
        // Ends an earlier bounce, so that two do not pull at the scale. Only a gain starts at 1.3;
        // otherwise the icon goes from 1 to 1 and stands still.
        goldIconRect.KillTweens();
        goldIconRect.LocalScale = new(to > from ? 1.3f : 1);
        goldIconRect.ScaleTo(1, 1).SetEase(Ease.OutElastic);
    }
}
