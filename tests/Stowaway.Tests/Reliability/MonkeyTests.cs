/*
 * Breaks a running game on purpose, in one of three ways, and expects the Monkey to stop with a
 * PlaytestException whose message names that fault.
 */
using Stowaway.Game;
using Stowaway.Playtest;

namespace Stowaway.Tests;

public class MonkeyTests : GameTest
{
    [Theory]
    [InlineData("below 0")]
    [InlineData("no longer has")]
    [InlineData("a way home")]
    public void The_monkey_notices(string complaint)
    {
        Start(level: 3);
        var hat = Profile.HatProfile.Records[0];
        hat.IsUnlock = true;
        Action sabotage = complaint switch
        {
            "below 0" => () => Profile.HammerProfile.UpgradeCount(HammerType.HammerNormal, -1000),
            "no longer has" => () => hat.IsUnlock = false,
            _ => () => PanelElement.Create("Wall", null, sortOrder: 40_000).Show(),
        };
        // Delayed by 0.05 s, so that the fault comes up in the middle of the monkey's play and not
        // before it.
        GameManager.Instance.After(0.05f, sabotage);

        var failure = Assert.Throws<PlaytestException>(() => new Monkey(Game, seed: 1, new()).Play(seconds: 300));

        Assert.Contains(complaint, failure.Message);
    }
}
