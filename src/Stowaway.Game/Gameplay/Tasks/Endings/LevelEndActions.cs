namespace Stowaway.Game;

/// <summary>Wins the level, and fails so that no loop around it goes on.</summary>
public sealed class WinLevelAction : LevelTask
{
    public override void OnStart() => GameController.Instance.SetWin();

    public override TreeStatus OnUpdate() => TreeStatus.Failure;
}

/// <summary>
/// Takes the win as soon as the choice that makes it is made, with what the acts that follow it will count. The level
/// still plays them out before the win task, and a game closed meanwhile would otherwise lose it.
/// </summary>
/// <param name="playOut">What the winning choice sets going.</param>
public sealed class WinIsDecided(Func<bool> isWinning, TreeTask playOut) : LevelTask
{
    public override void OnStart()
    {
        if (isWinning())
            GameController.Instance.DecideWin([
                .. playOut.Descendants().OfType<IMissionStep>().SelectMany(step => step.Missions),
            ]);
    }
}

public sealed class LoseLevelAction : LevelTask
{
    public override void OnStart() => GameController.Instance.LoseGame();
}
