namespace Stowaway.Game;

/// <summary>A task that does something as it starts and then lets time pass.</summary>
public abstract class TimedTask : LevelTask
{
    protected float timer;

    public override TreeStatus OnUpdate() => RunUntil((timer -= Time.Delta) <= 0);
}
