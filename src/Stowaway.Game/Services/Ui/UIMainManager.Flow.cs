namespace Stowaway.Game;

public sealed partial class UIMainManager
{
    /// <summary>Whether a finished level shows a result at all. Off for trailers and store pictures.</summary>
    public bool showGameOver = true;
    public bool showInGameUI = true;
    public float waitVotingSceneTime = 1;

    /// <param name="isRetry">The player is no further along than before.</param>
    /// <param name="isPrevious">The player's level has gone back.</param>
    public void SetHomeUI(bool isRetry, bool isPrevious)
    {
        mainUIPanel.SetHomeUI();
        if (isPrevious)
            mainUIPanel.levelBar.ResetBar();
        else
            mainUIPanel.levelBar.SetInfo(isRetry);
        if (!isRetry && GameManager.Instance.PlayerProfile.CheckShowRatePopup())
            ratePanel.SetInfo();
    }

    public void SetBattleUI() => mainUIPanel.SetBattleUI();

    public void CheckShowGameOver(bool isWin)
    {
        if (!showGameOver)
            return;
        if (isWin)
            gameoverPanel.WaitToShow(true);
        else
            After(waitVotingSceneTime, ShowVoting);
    }

    public void OnShowInGaemUIChanged() => mainUIPanel.ShowUI(showInGameUI);

    /// <summary>The lost level may have been left while the screen was waiting.</summary>
    private void ShowVoting()
    {
        if (GameController.Instance.battleState == BattleState.Lose)
            votingPanel.Show();
    }
}
