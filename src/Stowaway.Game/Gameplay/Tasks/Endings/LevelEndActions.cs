namespace Stowaway.Game;

/// <summary>Wins the level, and fails so that no loop around it goes on.</summary>
public sealed class WinLevelAction : LevelTask
{
    public override void OnStart() => GameController.Instance.SetWin();

    public override TreeStatus OnUpdate() => TreeStatus.Failure;
}

public sealed class LoseLevelAction : LevelTask
{
    public override void OnStart() => GameController.Instance.LoseGame();
}
