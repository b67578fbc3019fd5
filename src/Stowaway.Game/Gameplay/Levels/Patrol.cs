namespace Stowaway.Game;

/// <summary>
/// A crew member's round while a choice is open. As a task it hurries the crew member back to the post where the round
/// began, so that an act has the same witnesses whenever it is chosen.
/// </summary>
internal sealed class Patrol(Crew crew, Vector2[] round) : LevelTask
{
    private const float Pace = 0.55f;

    private readonly Wait arrival = Wait.Until(() => !crew.IsWalking);
    private (Vector3 Position, float Yaw) post;
    private Routine walk = null!;

    public void Begin()
    {
        post = (crew.Object.Position, crew.Object.Yaw);
        walk = crew.StartRoutine(WalkRounds());
    }

    public override void OnStart()
    {
        walk.Stop();
        crew.Object.KillTweens();
        crew.pathFinder.MaxSpeed = Config.crewMoveSpeed;
        walk = crew.StartRoutine(ReturnToPost());
    }

    public override TreeStatus OnUpdate() => RunUntil(!walk.IsRunning);

    private IEnumerator<Wait> WalkRounds()
    {
        crew.pathFinder.MaxSpeed = Config.crewMoveSpeed * Pace;
        while (true)
        {
            yield return WaitUtils.Wait1p5Sec;
            foreach (var point in round)
            {
                crew.MoveTo(point.OnFloor());
                yield return arrival;
                yield return WaitUtils.Wait0p5Sec;
            }
            for (var steps = ReturnToPost(); steps.MoveNext(); )
                yield return steps.Current;
        }
    }

    private IEnumerator<Wait> ReturnToPost()
    {
        crew.MoveTo(post.Position);
        yield return arrival;
        var turn = Turn.To(crew, post.Yaw);
        yield return Wait.Until(() => !turn.IsActive);
    }
}
