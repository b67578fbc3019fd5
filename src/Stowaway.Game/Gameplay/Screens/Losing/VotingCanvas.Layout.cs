/*
 * Lays out the voting screen: the scene's view, the stamp, the countdown and the two buttons. The
 * other half of the class gives the view its stage and animates the rest.
 */
namespace Stowaway.Game;

public sealed partial class VotingCanvas
{
    private StageView sceneView = null!;
    private FadeGroup reportedTxt = null!;
    private Label countDownTxt = null!;
    private Button RewindBut = null!;

    protected override void Build(UiRect content)
    {
        UiElement.Back.AddBackdrop();
        sceneView = UiElement.Back.AddStageView(null, Screen.Width, Screen.Height);

        var stamp = content.AddImage("kit/button-red", 760, 200).At(Anchor.Top, 20, -160).Turned(4);
        stamp.AddImage("icons/imposter", 190).At(Anchor.Left, 10, 20).Turned(12);
        stamp.AddLabel("lose.reported", 116, 590).At(36, 12);
        // Sits on the stamp itself, so its icon and words fade and scale as one.
        reportedTxt = stamp.Rect.Add(new FadeGroup());

        countDownTxt = content.AddImage("kit/porthole", 210).At(Anchor.Bottom, 0, 500).AddLabel("", 124);
        RewindBut = content
            .AddVideoButton("lose.rewind", RewindStep, 580, 160)
            .At(Anchor.Bottom, 0, 305)
            .Moving(Motion.Pulse);
        // Giving up takes the same way out as a count that has run down.
        content.AddTextButton("lose.give-up", TapToContinue).AimedOnly().At(Anchor.Bottom, 0, 165);
    }
}
