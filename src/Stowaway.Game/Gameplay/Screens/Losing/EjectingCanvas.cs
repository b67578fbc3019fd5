/*
 * Shows the ejected imposter over a drifting sea until the player taps. VotingCanvas shows this
 * panel and then starts the ejection on the shared LoseGameScene, whose stage is taken up here as
 * the panel comes in. The message is typed once the panel is in, and the backdrop scrolls each
 * frame until it is out. TapToContinue hides the panel, restarts the level and puts the scene
 * away.
 */
using Quorn;

namespace Stowaway.Game;

/// <summary>The imposter is flushed out into the sea. A tap starts the level again.</summary>
public sealed class EjectingCanvas() : BaseUI(UiOrder.Cover, PanelEntrance.Fade, PanelBacking.Clear)
{
    /// <summary>Widths of the backdrop a second.</summary>
    private const float floatingSpeed = 0.05f;

    private Image bgImage = null!;
    private StageView sceneView = null!;
    private Label ejectedTxt = null!;
    private bool isBgFloating;

    public void TapToContinue()
    {
        GameManagerData.Inst.ReSetGame();
        Quorn.ADManager.Instance.CloseAd(Placement.LoadMsg);
        // On Oppo this advert is opened as the panel comes in instead.
        if (!Channel.Is(Channel.Oppo))
            Vessik.ADManager.Instance.OpenAd(Placement.LevelFail);
        TJ.inst.StageFinish();
        var game = GameController.Instance;
        game.RetryCount++;
        UiElement.Hide(instant: true);
        game.RestartGame();
        UIMainManager.Instance.SetHomeUI(isRetry: true, isPrevious: false);
        // Stops the imposter's flight, puts him back at the airlock and switches the scene off.
        game.loseGameScene.ResetHome();
    }

    protected override void Build(UiRect content)
    {
        bgImage = UiElement.Back.AddBackdrop("backdrops/sea-tile");
        sceneView = UiElement.Back.AddStageView(null, Screen.Width, Screen.Height);
        content.AddTapArea(TapToContinue);
        ejectedTxt = content.AddLabel("lose.ejected", 84, 900, 240).At(Anchor.Top, 0, -240);
        content.AddLabel("lose.try-again", 56, 900).At(Anchor.Bottom, 0, 240).Moving(Motion.Pulse);
    }

    protected override void OnInAnimationStart()
    {
        if (Channel.Is(Channel.Oppo))
            Vessik.ADManager.Instance.OpenAd(Placement.LevelFail);
        UIMainManager.Instance.GoldPanel.goldBar.SetActive(false);
        SoundController.Instance.ChangeBackgroundMusic(SoundType.Lose);
        // Build leaves the view without a stage, so it is given the scene's here.
        sceneView.Stage = GameController.Instance.loseGameScene.Stage;
        (ejectedTxt.VisibleCharacters, bgImage.Scroll, isBgFloating) = (0, 0, true);
        Log.Error("失败重试界面");
        Vessik.EventManager.eventManager.DispatchEvent(Vessik.EventManager.OpenYuans);
    }

    protected override void OnInAnimationFinish() => StartRoutine(TypeMessage());

    protected override void OnOutAnimationFinish()
    {
        // Ends the scrolling, and the typing too if the panel left before the message was
        // complete.
        isBgFloating = false;
        StopAllRoutines();
    }

    protected override void OnFrame()
    {
        // At 0.05 widths a second, one whole width passes in 20 seconds.
        if (isBgFloating)
            bgImage.Scroll += Time.Delta * floatingSpeed;
    }

    private IEnumerator<Wait> TypeMessage()
    {
        // The count goes up before the test, so the first letter shows at once and the last one
        // ends the loop. Ten letters take nine waits, 0.45 seconds.
        while (++ejectedTxt.VisibleCharacters < ejectedTxt.CharacterCount)
            yield return Wait.Seconds(0.05f);
    }
}
