namespace Stowaway.Game;

// The killing-free level: a crew member runs about the arena until it is tapped.
public partial class Crew
{
    private const float StartSpeed = 3;

    /// <summary>The first two give the arena's limits in z, the others in x.</summary>
    private SceneObject[] border = [];
    private Routine? deathReport;

    /// <summary>Tapped, and not yet counted among the dead.</summary>
    private bool isCaught;

    public bool IsCaught => isCaught;

    public bool isRunAction { get; private set; }

    public void SetPosStar(SceneObject[] arena, Vector3 startPos)
    {
        (isRunAction, border) = (false, arena);
        emoji.onclickAction -= OnKill;
        emoji.onclickAction += OnKill;
        pathFinder.Enabled = true;
        StopMoving();
        SetIdle();
        pathFinder.MaxSpeed = StartSpeed;
        Object.Position = startPos;
    }

    public void OnRun()
    {
        isRunAction = true;
        StartRoutine(CoNextAction());
    }

    public Vector3 RandomPos() =>
        new(
            Rng.Range(border[2].Position.X, border[3].Position.X),
            0,
            Rng.Range(border[0].Position.Z, border[1].Position.Z)
        );

    public void OnKill()
    {
        if (!isRunAction)
            return;
        (isRunAction, isCaught) = (false, true);
        // A kill is the player's from the tap, whenever the game is closed. It counts towards the missions with its
        // reward, which the arena pays, and not by the death.
        GameManager.Instance.PlayerProfile.DailyMissionProfile.LeaveToReward(DailyMissionType.KillCrew);
        var imposter = GameController.Instance.levelController.GetImposter()!;
        StopMoving();
        emoji.ShowEmoji(EmojiType.Fear, canClick: false, isTrueOption: false);
        imposter.CancelMoveOnMap();
        imposter.StartRoutine(
            imposter.SetAttack(
                this,
                () =>
                {
                    StartRoutine(WaitToDie(imposter));
                    deathReport = StartRoutine(ResetDie());
                }
            )
        );
    }

    /// <summary>Returns the crew member to its pool, which keeps nothing of the arena alive.</summary>
    public void Destroy()
    {
        // A kill that has not been counted yet, its blow still to fall or its body falling, is counted now, or the pool
        // would take its reward with it.
        CountIfCaught();
        (isRunAction, border) = (false, []);
        emoji.onclickAction -= OnKill;
        crewDie.ResetRemain();
        Object.KillTweens();
        GameManager.Instance.pooler.DestroyCrew(crewType, Object);
    }

    /// <summary>Counts at once among the dead a crew member who was tapped and is not counted yet.</summary>
    public void CountIfCaught()
    {
        if (!isCaught)
            return;
        deathReport?.Stop();
        ReportDeath();
    }

    /// <summary>A tap on the body.</summary>
    public void OnClick()
    {
        if (GameController.Instance.levelController.GetLevelType() == LevelType.KillingFree && isRunAction)
            emoji.OnClick();
    }

    private IEnumerator<Wait> CoNextAction()
    {
        while (isRunAction)
        {
            var timeMove = Rng.Range(0.5f, 2);
            MoveTo(RandomPos());
            yield return Wait.Seconds(timeMove);
        }
    }

    private IEnumerator<Wait> ResetDie()
    {
        yield return WaitUtils.Wait1p2Sec;
        InputController.Instance.CanClick = true;
        ReportDeath();
    }

    private void ReportDeath()
    {
        isCaught = false;
        EventManager.Instance.Raise(new CrewDieEvent(this));
    }
}
