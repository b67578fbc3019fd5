/*
 * Runs the timed chase from spawning the crew to showing the result. Init fills the arena and
 * listens for deaths; StartLevel starts the intro, after which Begin sets the crew running, offers
 * kills and starts the clock. Each death reaches OnCrewDie, which has it paid, and the clock's end
 * reaches TimeOut. Both the last death and the final time-out lead to OnEndKillingFree, where
 * hasEnded lets the play end once.
 */
namespace Stowaway.Game;

public sealed partial class KillingFreeLevelController : Component, ILevelController
{
    /// <summary>The depth of the band beside the border in which the crew start.</summary>
    private const float range = 1;

    public required KillingFreeData killingFreeData;
    public required VirtualCamera vCamera;
    public required Imposter imposter;

    /// <summary>The first two give the arena's limits in z, the others in x.</summary>
    public required SceneObject[] border;

    /// <summary>
    /// Counts a kill when the crew member dies, before its pay, so the chance of the best reward
    /// depends on all deaths so far.
    /// </summary>
    private int crewdiecount;
    /// <summary>
    /// Clocks that have run out: the first brings the offer of more time, the second the end.
    /// </summary>
    private int counttimeout;
    private bool hasEnded;

    public List<Crew> crews { get; } = [];
    public IEnumerable<Vector2[]> Obstacles => killingFreeData.Scenery.Outlines;

    private static UIMainManager Ui => UIMainManager.Instance;
    private static KillingFreeUIHome Counter => Ui.mainUIPanel.killingfreehome;
    private IEnumerable<Crew> Living => crews.Where(crew => !crew.IsDead);

    public LevelType GetLevelType() => LevelType.KillingFree;

    public SceneObject GetLevelObject() => Object;

    public Imposter GetImposter() => imposter;

    public VirtualCamera GetVCam() => vCamera;

    public void Init()
    {
        for (var i = 0; i < killingFreeData.crewCount; i++)
        {
            var crew = GameManager.Instance.pooler.InstantiateCrew(Vector3.Zero);
            crew.SetInfo();
            crew.SetPosStar(border, GetStartPos());
            crew.LookAt(imposter.Object);
            crews.Add(crew);
        }
        Counter.SetInfor(killingFreeData);
        EventManager.Instance.AddListener<CrewDieEvent>(OnCrewDie);
    }

    public void Reset()
    {
        // Set without paying or listing anything, so that a late TimeOut or OnEndKillingFree
        // returns at once.
        hasEnded = true;
        Counter.StopCountDown();
        ReturnCrew();
    }

    public void StartLevel()
    {
        Counter.ShowBestReward(killingFreeData.RenewBestReward());
        Counter.CountDownStart();
        StartRoutine(Begin());
    }

    /// <summary>Shows the kill bubbles again.</summary>
    public void RewindStep() => OfferKills(killingFreeData.crewCanKillCount);

    public void DoWinEffect()
    {
        imposter.StopAllRoutines();
        imposter.CancelMoveOnMap();
        imposter.DoWinAnim();
        ReturnCrew();
    }

    public void ProcessInput(Vector3 position) => imposter.MoveOnMap(position);

    public void RaiseChoseOptionEvent(Emoji emoji)
    {
        Log.Info("Select emoji");
        foreach (var crew in Living)
            crew.emoji.HideEmoji(false);
    }

    public void TimeOut()
    {
        if (hasEnded)
            return;
        // If the offer is taken, the panel starts a new countdown, whose end comes back here as
        // the second and ends the play. Declining ends it through the callback. Once the best
        // reward is won, the offer shows the most gold a kill can pay.
        if (++counttimeout > 1)
            OnEndKillingFree();
        else
            Ui.bestRewardMissingPanel.RewardMissing(
                isBestReward ? killingFreeData.MostGold() : ShowBestReward(),
                killingFreeData.timeAds,
                OnEndKillingFree
            );
    }

    /// <summary>
    /// Picks one of the four sides and a random point in the band just outside it. With limits of
    /// -7 and 6 in z and -4 and 4 in x, the first case gives a z from -8 to -7 and the third an x
    /// from -5 to -4.
    /// </summary>
    public Vector3 GetStartPos()
    {
        var (z0, z1, x2, x3) = (border[0].Position.Z, border[1].Position.Z, border[2].Position.X, border[3].Position.X);
        return Rng.Range(0, 4) switch
        {
            0 => new(Rng.Range(x3, x2), 0, Rng.Range(z0 - range, z0)),
            1 => new(Rng.Range(x3, x2), 0, Rng.Range(z1, z1 + range)),
            2 => new(Rng.Range(x2 - range, x2), 0, Rng.Range(z0, z1)),
            _ => new(Rng.Range(x3, x3 + range), 0, Rng.Range(z0, z1)),
        };
    }

    public void TestPos() => crews.ForEach(crew => crew.Object.Position = GetStartPos());

    public void OnEndKillingFree()
    {
        if (hasEnded)
            return;
        // Paid before hasEnded is set, so ReciveReward does not refresh the list for each kill and
        // Recivie gets the full one. A PayForKill still waiting then finds its crew gone from
        // unpaid and pays nothing twice.
        PayTheRest();
        // A kill whose blow is still to fall marks the level played with its pay, or a save might hold the one alone.
        if (!crews.Exists(crew => crew.IsCaught))
            MarkPlayed();
        hasEnded = true;
        Counter.StopCountDown();
        Ui.bestRewardMissingPanel.Recivie(rewards);
    }

    /// <summary>Kills that were begun are the player's, whenever the game is closed.</summary>
    protected override void OnAppQuit()
    {
        crews.ForEach(crew => crew.CountIfCaught());
        // Comes last because it pays just what is in unpaid by now, including kills whose half
        // second has not passed.
        PayTheRest();
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListener<CrewDieEvent>(OnCrewDie);

    private IEnumerator<Wait> Begin()
    {
        Ui.mainUIPanel.retryBtnGo.SetActive(false);
        // As long as the counter's intro of three one-second ticks, which StartLevel starts just
        // before; change the two together.
        yield return WaitUtils.Wait3Secs;
        InputController.Instance.CanClick = true;
        foreach (var crew in crews)
        {
            crew.pathFinder.MaxSpeed = killingFreeData.speedCrew;
            crew.OnRun();
        }
        // Follows OnRun because OfferKills passes over crew that are not running.
        RewindStep();
        Counter.CountDown(killingFreeData.timePlay);
    }

    private void OnCrewDie(CrewDieEvent e)
    {
        // With five crew, deaths one to four are paid by a routine and open one new bubble; the
        // fifth is paid at once, with no drop, and ends the play. It takes the best reward if that
        // is still unwon.
        if (++crewdiecount < crews.Count)
        {
            StartRoutine(PayForKill(e.crew));
            if (!hasEnded)
                OfferKills(1);
            return;
        }
        ReciveReward(isBestReward ? killingFreeData.GoldRandom() : killingFreeData.PayBestReward(), null);
        OnEndKillingFree();
    }

    private RewardInfo ShowBestReward()
    {
        var best = killingFreeData.RenewBestReward();
        Counter.ShowBestReward(best);
        return best;
    }

    /// <summary>
    /// Take comes before the check for a bubble: with a count of 2 and a bubble on the first
    /// runner, only the second gets a new one.
    /// </summary>
    private void OfferKills(int count)
    {
        // One who has been tapped is no longer running, and a bubble that is up need not pop in again.
        foreach (var crew in Living.Where(crew => crew.isRunAction).Take(count).Where(crew => !crew.emoji.IsTappable))
            crew.emoji.ShowEmoji(EmojiType.Kill, canClick: true, isTrueOption: false);
    }

    private void ReturnCrew()
    {
        // Begin and PayForKill may still be waiting, and would otherwise go on with crew that have
        // been returned.
        StopAllRoutines();
        crews.ForEach(crew => crew.Destroy());
        crews.Clear();
    }
}
