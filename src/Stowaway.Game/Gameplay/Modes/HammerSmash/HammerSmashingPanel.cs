/*
 * Leads the player through three smashes with one smash button and a delayed continue button.
 * SetInfo offers the free smash; each accepted smash hides the buttons and runs the scene, which
 * calls AfterSmash when its reward has been shown. AfterSmash then offers the next smash for a
 * video, or ends the level as won after the third.
 */
namespace Stowaway.Game;

/// <summary>The buttons of the hammer-smash scene: one free smash, then two for a video each.</summary>
public sealed class HammerSmashingPanel() : BaseUI(UiOrder.Bars, PanelEntrance.FromBottom, PanelBacking.None)
{
    private const int Smashes = 3;
    private Button smashButGo = null!,
        continueButGo = null!;
    private Tween? continueDelay;
    /// <summary>
    /// Smashes begun so far. The scene keeps a count of its own, so both must restart together:
    /// this one in SetInfo, that one when the scene is enabled.
    /// </summary>
    private int currentStep;

    private static GameController Game => GameController.Instance;

    public void SetInfo()
    {
        currentStep = 0;
        HideButtons();
        OfferSmash("MASHINGHAMMER_BUTTON1", byVideo: false);
        Show();
    }

    public void OnSmashClick()
    {
        if (currentStep == 0)
        {
            OnRewardCompleted();
            return;
        }
        Vessik.ADManager.Instance.OpenAd(
            Placement.HammerSmash,
            watched =>
            {
                // The video's answer comes later, when the panel may already be hidden; without
                // the second test a smash would run after the player had left.
                if (watched && IsVisible())
                    OnRewardCompleted();
            }
        );
    }

    public void OnCompleteADS()
    {
        OnRewardCompleted();
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.HammerSmashing);
    }

    public void OnContinueClick()
    {
        Hide();
        Game.SetWin();
    }

    protected override void Build(UiRect content)
    {
        smashButGo = content.AddVideoButton("", OnSmashClick, 620, 160).At(Anchor.Bottom, 0, 250).Moving(Motion.Pulse);
        continueButGo = content
            .AddTextButton("MASHINGHAMMER_CONTINUE", OnContinueClick)
            .AimedOnly()
            .At(Anchor.Bottom, 0, 96);
    }

    protected override void OnInAnimationStart()
    {
        Log.Error("免费击打");
        AllowPushItem(false);
    }

    private void OnRewardCompleted()
    {
        // Counted before the smash plays, so AfterSmash sees 1 after the free one and 3 after the
        // last.
        currentStep++;
        HideButtons();
        Game.hammerSmashingScene.SmashButton(AfterSmash);
    }

    private void AfterSmash()
    {
        if (currentStep == Smashes)
        {
            OnContinueClick();
            return;
        }
        OfferSmash(currentStep == 1 ? "MASHINGHAMMER_BUTTON2" : "MASHINGHAMMER_BUTTON3", byVideo: true);
        // Kept so that HideButtons can cancel it. Otherwise a smash begun within the 3 seconds
        // would have the continue button appear in the middle of it.
        continueDelay = After(3, () => continueButGo.SetActive(true));
    }

    private void OfferSmash(string key, bool byVideo)
    {
        // A video smash is offered only if a video is ready at this moment. If none is, the button
        // stays hidden and the player goes on by the continue button.
        smashButGo.SetActive(!byVideo || Vessik.ADManager.Instance.IsAdReady(Placement.HammerSmash));
        smashButGo.SetColor(byVideo ? ButtonColor.Yellow : ButtonColor.Blue);
        smashButGo.Icon!.SetActive(byVideo);
        smashButGo.Caption!.Key = key;
    }

    private void HideButtons()
    {
        // Null until the first smash is over; on a later play this also stops a delay left from
        // the one before.
        continueDelay?.Kill();
        smashButGo.SetActive(false);
        continueButGo.SetActive(false);
    }
}
