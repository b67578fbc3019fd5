using Stowaway.Game;

namespace Stowaway.Tests;

/// <summary>A test of one reward feature in the whole game, where the others keep out of the way.</summary>
public abstract class RewardPlayTest : GameTest
{
    /// <summary>A normal level at which every feature but the slot machine has arrived.</summary>
    protected const int Level = 12;

    protected RewardPlayTest()
    {
        GameSettings["isShowRate"] = "false";
        GameSettings["isBonusLevel"] = "false";
        Saved["last_time_online"] = (int)TimeUtils.ConvertToTimeInSecondLong(Monday) - 60;
        foreach (var flag in (string[])["d_r_d_claim", "d_r_s_f", "l_s_o_f", "s_m_show_first"])
            Saved[flag] = 1;
    }

    protected static GameManager Manager => GameManager.Instance;

    protected static bool IsOpen(string panel) => Sight.Panels().Contains(panel);

    protected static void AssertShows(string text) => Assert.Contains(text, Sight.Texts());

    /// <summary>Waits for the gold counter to show what the player holds, which must be this much.</summary>
    protected void AssertGold(int expected)
    {
        var counter = UIMainManager.Instance.GoldPanel.goldBar.GetInChildren<Label>()!;
        Game.Until(() => Profile.Gold == expected && counter.Text == $"{expected}", $"{expected} gold");
    }

    protected void WinAndMoveOn()
    {
        Game.StartBattle();
        Game.Run("win\ntap GameOverPanel.NextLevel");
    }
}
