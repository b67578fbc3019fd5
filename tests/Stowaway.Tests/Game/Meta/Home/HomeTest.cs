using Stowaway.Game;

namespace Stowaway.Tests;

/// <summary>A whole game in which no panel opens by itself and no bonus level comes between.</summary>
public abstract class HomeTest : GameTest
{
    protected HomeTest()
    {
        string[] switches = ["isDailyRewardView", "IsLuckySpinView", "isSlotMachineView", "isShowRate", "isBonusLevel"];
        foreach (var name in switches)
            GameSettings[name] = "false";
    }

    protected static UIMainManager Ui => UIMainManager.Instance;

    protected void Play()
    {
        Game.Tap("MainPanelUI.TapToPlay");
        Game.Wait(1);
    }

    /// <summary>Ends the running level as its script would, whichever level it is.</summary>
    protected void WinToResult()
    {
        GameController.Instance.SetWin();
        Game.UntilPanel("GameOverPanel");
    }

    protected void LeaveResult()
    {
        Game.Tap("GameOverPanel.NextLevel");
        Game.Until(() => !Ui.gameoverPanel.IsVisible(), "the result to leave");
        Game.Wait(0.5);
    }
}
