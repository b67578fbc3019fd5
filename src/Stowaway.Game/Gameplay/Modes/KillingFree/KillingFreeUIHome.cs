/*
 * Shows the level's banner and intro count, then the time left, the kills and the best reward.
 * SetInfor resets it all and listens for deaths, CountDownStart plays the intro, and CountDown is
 * called separately once play begins. The countdown tween is the level's real clock: its steps
 * reach the text through ShowTime, and its end calls the level controller's TimeOut.
 */
namespace Stowaway.Game;

/// <summary>The killing-free level's banner, and then its timer, kill count and best reward.</summary>
public sealed class KillingFreeUIHome : UiComponent
{
    private UiRect duration = null!,
        bestcrew = null!,
        logo = null!,
        rt = null!;
    private Label txduration = null!,
        txcrewcount = null!,
        numberTxt = null!,
        countdownstart = null!;
    private Image iconbestreward = null!;
    private Tween? _tweener;
    /// <summary>
    /// The whole seconds last shown, which ShowTime compares against, not the exact time left.
    /// </summary>
    private int timecount,
        crewkill,
        crewMax;

    public void SetInfor(KillingFreeData data)
    {
        (crewkill, crewMax, timecount) = (0, data.crewCount, data.timePlay);
        // An intro left from an earlier start would otherwise switch to the play view in the
        // middle of the banner.
        StopAllRoutines();
        ShowPlay(false);
        Object.SetActive(true);
        ShowBestReward(data.GetBestReward());
        SetDurationText();
        ShowKills();
        EventManager.Instance.AddListener<CrewDieEvent>(OnCrewDie);
    }

    public void ShowBestReward(RewardInfo best)
    {
        iconbestreward.Picture = best.GetRewardSprite();
        numberTxt.Text = best.rewardType == RewardItemType.Hammer ? $"{best.hammerCount}" : "";
    }

    public void CountDownStart() => StartRoutine(Intro());

    public void CountDown(int seconds)
    {
        // The earlier clock goes first, or its end could still call TimeOut during the extra time.
        StopCountDown();
        // The value falls from seconds to 0 in that many seconds, and the linear ease keeps it
        // equal to the real time left.
        _tweener = Tween
            .Value(Object, seconds, 0, seconds, ShowTime)
            .SetEase(Ease.Linear)
            .OnComplete(() => GameController.Instance.levelController.TimeOut());
    }

    public void StopCountDown() => _tweener?.Kill();

    public void OnCrewDie(CrewDieEvent e)
    {
        crewkill++;
        ShowKills();
    }

    public void SetDurationText()
    {
        txduration.Format("KILLINGFREE_INFO1", timecount);
        // Turns gold for the last five seconds, and back to white if more time is bought.
        txduration.Color = timecount <= 5 ? Palette.Gold : Color.White;
    }

    public void EfGold(Vector3 worldPosition, int gold)
    {
        // The empty rectangle is moved to where the kill is seen on screen, as both the coins and
        // the flying number take their place from it.
        rt.Position = new(Camera.Main.WorldToScreen(worldPosition), 0);
        UIMainManager.Instance.PlayGoldEffect(rt);
        TextFly.Over(rt).SetInfo2(new(0, 100), $"{gold}", 100, 2);
    }

    protected override void OnAttach()
    {
        logo = this.AddRect("Banner").At(Anchor.Top, 0, -450);
        logo.AddRibbon("KILLINGFREE_TITLE", 660);
        logo.AddPill(620).At(0, -112).AddLabel("KILLINGFREE_NOTE", 36, 570);
        countdownstart = this.AddLabel("", 300).Tinted(Palette.Gold).At(0, 180);
        duration = this.AddImage("home/counter", 220, 84).At(Anchor.Top, 14, -88).Rect;
        duration.AddImage("icons/clock", 104).At(Anchor.Left, 14, 2);
        txduration = duration.AddLabel("", 52, 130).At(26, 0);
        bestcrew = this.AddImage("home/counter", 360, 84).At(Anchor.Top, -20, -220).Rect;
        bestcrew.AddImage("icons/crew", 112).At(Anchor.Left, 14, 4);
        txcrewcount = bestcrew.AddLabel("", 52, 170).At(-6, 0);
        bestcrew.AddImage("kit/porthole", 150).At(Anchor.Right, -10, 0);
        iconbestreward = bestcrew.AddImage((Picture?)null, 116).At(Anchor.Right, -10, 0).Moving(Motion.Wiggle);
        numberTxt = bestcrew.AddLabel("", 42).At(Anchor.Right, 34, -46);
        rt = this.AddRect("Gold");
    }

    protected override void OnDisable()
    {
        StopCountDown();
        EventManager.Instance.RemoveListener<CrewDieEvent>(OnCrewDie);
    }

    private IEnumerator<Wait> Intro()
    {
        // Turned on here because ShowPlay hides the number in either state, including when the
        // loop is done.
        countdownstart.SetActive(true);
        for (var count = 3; count > 0; count--)
        {
            countdownstart.Text = $"{count}";
            countdownstart.Rect.PopIn(0.4f);
            SoundController.Instance.PlayOneShot(SoundType.WheelTick);
            yield return WaitUtils.Wait1Sec;
        }
        ShowPlay(true);
    }

    private void ShowPlay(bool running)
    {
        duration.SetActive(running);
        bestcrew.SetActive(running);
        logo.SetActive(!running);
        countdownstart.SetActive(false);
    }

    private void ShowKills() => txcrewcount.Text = $"{crewkill}/{crewMax}";

    private void ShowTime(float secondsLeft)
    {
        // Rounds to the nearest second, so 5.6 shows 6 and 5.4 shows 5. The tween calls this far
        // more often than the number changes, and the early return spares the text those rewrites.
        var whole = (int)MathF.Round(secondsLeft);
        if (whole == timecount)
            return;
        timecount = whole;
        SetDurationText();
    }
}
