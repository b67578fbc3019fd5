namespace Stowaway.Game;

/// <summary>Wins the level, and fails so that no loop around it goes on.</summary>
public sealed class WinLevelAction : LevelTask
{
    public override void OnStart() => GameController.Instance.SetWin();

    public override TreeStatus OnUpdate() => TreeStatus.Failure;
}

/// <summary>
/// Takes the win as soon as the choice that makes it is made. The level still plays it out before the win task, and a
/// game closed meanwhile would otherwise lose it.
/// </summary>
public sealed class WinIsDecided(Func<bool> isWinning) : LevelTask
{
    public override void OnStart()
    {
        if (isWinning())
            GameController.Instance.DecideWin();
    }
}

public sealed class LoseLevelAction : LevelTask
{
    public override void OnStart() => GameController.Instance.LoseGame();
}
