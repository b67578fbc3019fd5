namespace Stowaway.Game;

/// <summary>The first levels' guidance: a line of advice, and a hand that points at the right bubble.</summary>
public sealed class TutorialPanel() : BaseUI(UiOrder.Bars, PanelEntrance.Fade, PanelBacking.None)
{
    private static readonly string[] texts =
    [
        "点击按钮从背后<color=red>击败</color>敌人",
        "TUTORIAL_UNSEEN",
        "<color=red>关闭舱门</color>阻挡敌人视野",
    ];

    private static readonly Picture raised = Picture.Get("hand/up");
    private static readonly Picture pressed = Picture.Get("hand/down");

    private Image hand = null!;
    private UiRect GuidancePanel = null!;
    private Label advice = null!;
    private Emoji[] bubbles = [];

    public UiRect tutorialHandGo { get; private set; } = null!;

    public void ShowHand(Vector2 screenPoint)
    {
        SetText(0);
        ShowHand1(screenPoint);
    }

    public void ShowHand1(Vector2 screenPoint)
    {
        tutorialHandGo.Position = new(screenPoint, 0);
        tutorialHandGo.SetActive(true);
    }

    /// <summary>Shows one of the three texts. The hand goes to the right bubble as soon as that is up.</summary>
    public void SetText(int value)
    {
        bubbles = [.. GameController.Instance.levelController.GetLevelObject().AllInChildren<Emoji>()];
        advice.Key = texts[value];
        GuidancePanel.KillTweens();
        GuidancePanel.LocalScale = Vector3.One;
        GuidancePanel.SetActive(true);
        Show();
    }

    /// <summary>The player has chosen: the hand goes at once, the advice after a last pulse.</summary>
    public void HideHand()
    {
        if (bubbles is [])
            return;
        StopPointing();
        GuidancePanel.ScaleTo(1.2f, 0.5f).SetEase(Ease.InQuint).SetLoops(2, LoopType.Yoyo).OnComplete(Dismiss);
    }

    public void Dismiss()
    {
        StopPointing();
        Hide();
    }

    protected override void Build(UiRect content)
    {
        GuidancePanel = content.AddImage("home/speech", 930, 124).At(Anchor.Top, 30, -222).Rect;
        GuidancePanel.AddImage("icons/imposter", 150).At(Anchor.Left, 14, 6).Turned(8);
        advice = GuidancePanel.AddInk("", 48, 780, 100).At(40, 3);
        tutorialHandGo = content.AddRect("Hand").Hidden();
        // Turned about the fingertip, and set off so that the bubble's symbol stays in view.
        hand = tutorialHandGo.AddImage(raised, 170, 204).Pivoted(new(0.33f, 0.88f)).At(22, -26).Turned(24);
    }

    protected override void OnLateFrame()
    {
        foreach (var bubble in bubbles)
        {
            if (bubble is not { isTrueOption: true, IsTappable: true })
                continue;
            ShowHand1(Camera.Main.WorldToScreen(bubble.Object.Position));
            hand.Picture = Time.Now % 0.9 < 0.55 ? raised : pressed;
        }
    }

    private void StopPointing()
    {
        bubbles = [];
        tutorialHandGo.SetActive(false);
    }
}
