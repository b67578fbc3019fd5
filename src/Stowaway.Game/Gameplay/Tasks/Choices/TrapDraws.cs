namespace Stowaway.Game;

/// <summary>A task that draws at random, and keeps its last draw when it runs again after a rewind.</summary>
public abstract class RewindableDraw : LevelTask, IRewindable
{
    private bool isRewind;

    public void GetOriginalState() => Report();

    public void Rewind() => isRewind = true;

    public override void OnReset() => isRewind = false;

    public override void OnStart()
    {
        GetOriginalState();
        if (!isRewind)
        {
            Traps.Shuffle();
            Draw();
        }
        isRewind = false;
    }

    protected abstract void Draw();
}

/// <summary>Picks the trap that the boss walks to next: never the same one twice running.</summary>
public sealed class GetRandomTrap : RewindableDraw
{
    protected override void Draw()
    {
        if (Traps.Find(trap => trap != Stand.Value) is not { } next)
            return;
        Stand.Value = next;
        Log.Info($"Chosen Trap : {next.trapType}");
    }
}

/// <summary>Offers the trap that the boss stands at among some others.</summary>
public sealed class ShowTrapOption(int trapCount = 3) : RewindableDraw
{
    private List<Trap> selectedOptions = [];

    public override void OnStart()
    {
        base.OnStart();
        InputController.Instance.CanClick = true;
        foreach (var trap in selectedOptions.Where(trap => trap == Stand.Value || !IsHint))
        {
            if (trap.trapType == TrapType.Sleepy)
                trap.triggerGo.Position = TheBoss.Object.Position with { Y = 2.5f };
            trap.ShowEmoji(trap == Stand.Value);
        }
    }

    protected override void Draw() =>
        selectedOptions = [Stand.Value!, .. Traps.Where(trap => trap != Stand.Value).Take(trapCount - 1)];
}
