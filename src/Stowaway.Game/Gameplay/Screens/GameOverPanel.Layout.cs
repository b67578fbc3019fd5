/*
 * Builds the result panel's controls once, then fits them to the win. Build makes the fields that
 * the rest of the class fills, and BuildRewards makes the gold counter and the key's row. Arrange
 * sets the heights that depend on whether a key was earned, so Present calls it again for each
 * win.
 */
namespace Stowaway.Game;

public sealed partial class GameOverPanel
{
    private const float FrameTop = 300;
    private const float KeyRowHeight = 130;
    private static readonly Vector2 NoKey = new(0, -170);
    /// <summary>
    /// One key row lower: -170 - 130 = -300.
    /// </summary>
    private static readonly Vector2 HasKey = NoKey - new Vector2(0, KeyRowHeight);
    private static readonly Vector2 KeyPosInit = new(62, 0);

    private UiRect frame = null!;
    private Label titleTxt = null!;
    private UiRect goldBarRect = null!;
    private UiRect goldRect = null!;
    private Label goldTxt = null!;
    private UiRect keyBar = null!;
    private KeyBarInfo keyBarInfo = null!;
    private UiRect keyRect = null!;
    private Image plusGo = null!;
    private UiRect decorInfoRect = null!;
    private DecorWinInfo decorWinInfo = null!;
    private FadeGroup controls = null!;
    private StackLayout buttons = null!;
    private Button x3VideoButGo = null!;
    private Button continueTxt = null!;
    private UiParticles confetti = null!;

    protected override void Build(UiRect content)
    {
        controls = content.Add(new FadeGroup());
        // The tap area hangs on the back layer and not in content, so NextLevel hides it
        // separately from switching off the controls.
        continueTxt = UiElement.Back.AddTapArea(NextLevel);
        continueTxt.AddLabel("TAP_CONTINUE_TEXT", 46, 900).At(Anchor.Bottom, 0, 130).Moving(Motion.Pulse);

        var bar = content.AddGroup("Bar");
        bar.LocalScale = new(DeviceUtils.GetDeviceType() == DeviceType.Tablet ? 0.8f : 1);
        bar.AddRays(1100).At(0, 520);
        confetti = bar.AddConfetti().At(0, 520);
        bar.AddImage("home/victory", 616, 495).At(0, 545).Moving(Motion.Bob);
        // The height of 0 is filled in by Arrange. The pivot is at the top, so the frame grows
        // downwards from FrameTop.
        frame = bar.AddFrame("", 940, 0).Pivoted(Anchor.Top).At(0, FrameTop);
        titleTxt = frame.AddRibbon("", 860).At(Anchor.Top, 0, -8).Rect.GetInChildren<Label>()!;
        decorInfoRect = bar.AddRect("Costume", 820, 380);
        decorWinInfo = decorInfoRect.Add(new DecorWinInfo());
        BuildRewards(bar.AddRect("Rewards", 700).At(0, 508));

        buttons = bar.AddRow(28);
        x3VideoButGo = buttons.AddVideoButton("RESULT_TRIPLE", OnX3GoldClick, 450, 150).Moving(Motion.Pulse);
        buttons.AddButton("RESULT_NEXT", ButtonColor.Green, NextLevel, 430, 150);
        // Present arranges only for a win, so this gives the frame a height and the buttons a
        // place before that.
        Arrange(hasKey: false);
    }

    private void BuildRewards(UiRect rewards)
    {
        goldBarRect = rewards.AddImage("home/counter", 334, 120).At(Anchor.Left, 0, 0).Pivoted(Anchor.Left).Rect;
        goldRect = goldBarRect.AddImage("icons/coins", 164).At(Anchor.Left, 28, 6).Rect;
        goldTxt = goldBarRect.AddLabel("", 80, 200).At(44, 0).Tinted(Palette.Gold);

        keyBar = rewards.AddRect("Keys").At(0, -374 - KeyRowHeight - 6);
        keyBarInfo = keyBar.AddRect("Held", 380, 116).Add(new KeyBarInfo());
        // The lift of 136 undoes the bar's own drop, -510 + 136 = -374, which puts the earned key
        // level with the gold.
        var earned = keyBar.AddRect("Earned").At(140, KeyRowHeight + 6);
        plusGo = earned.AddImage("icons/plus", 76).At(-46, 0);
        keyRect = earned.AddImage(GameManager.Instance.spriteCollection.KeyYellow, 124).Rect;
    }

    /// <summary>The key's row opens up between the gold and the costume.</summary>
    private void Arrange(bool hasKey)
    {
        keyBar.SetActive(hasKey);
        // MoveOn hands this key to FlyIn on leaving, so it is put back at its start and shown for
        // the next win.
        keyRect.At(KeyPosInit.X, KeyPosInit.Y).SetActive(true);
        // Without a key the counter is centred in the 700 wide row: 183 + 334 / 2 = 350.
        goldBarRect.At(hasKey ? 46 : 183, -374);
        decorInfoRect.AnchoredPosition = hasKey ? HasKey : NoKey;
        // Half the costume's 380 and a margin of 60 lie below its middle. Without a key that is
        // -170 - 190 - 60 = -420, a frame 720 high; with one it is -550 and 850.
        var bottom = decorInfoRect.AnchoredPosition.Y - decorInfoRect.Size.Y / 2 - 60;
        frame.Size = frame.Size with { Y = FrameTop - bottom };
        buttons.At(0, bottom - 110);
    }
}
