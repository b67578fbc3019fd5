namespace Stowaway.Game;

/// <summary>How the debug controls move to another level.</summary>
public static class LevelJump
{
    public static int Current => GameManager.Instance.PlayerProfile.GameLevel;

    /// <summary>False, with nothing changed, for a level below 1.</summary>
    public static bool To(int level, bool isRetry, bool isPrevious = false)
    {
        if (level < 1)
            return false;
        GameManagerData.Inst.ReSetGame();
        GameManager.Instance.PlayerProfile.GameLevel = level;
        GameController.Instance.RestartGame();
        UIMainManager.Instance.SetHomeUI(isRetry, isPrevious);
        return true;
    }
}
