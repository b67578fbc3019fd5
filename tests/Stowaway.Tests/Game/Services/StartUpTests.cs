using Stowaway.Game;

namespace Stowaway.Tests;

public class StartUpTests : EngineTest
{
    [Fact]
    public void The_splash_loads_the_managers_then_the_game_and_leaves()
    {
        StowawayGame.Start(new Dictionary<string, string> { ["hintType"] = "2" });
        Seconds(0.7);
        Assert.Null(GameManager.Instance);

        var shown = new List<int>();
        for (var frame = 0; frame < 120 && World.Find<SplashScene>() is { } splash; frame++)
        {
            shown.Add(splash.Percent);
            Frames();
        }

        Assert.Equal([0, 50, 100], shown.Distinct());
        Assert.Null(World.Find<SplashScene>());
        Assert.Equal(2, World.Find<GameManager>()!.gameConfig.hintType);
        Assert.Equal(1, Prefs.GetInt("game_lvl"));
    }
}
