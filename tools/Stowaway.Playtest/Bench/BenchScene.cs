/*
 * Lists the scenes that Benchmark times. For each one it asks Level for the number to put in the
 * save, lets Reach lead there from home, and keeps the frames of Play. Scenes that need a certain
 * kind of level look it up in the campaign, so they follow when levels change.
 */
namespace Stowaway.Playtest;

/// <summary>A stretch of play that is measured.</summary>
/// <param name="Level">The player's level at the start.</param>
/// <param name="Reach">Leads there from home. It is drawn, as it would be for a player, but not measured.</param>
internal sealed record BenchScene(string Name, Func<int> Level, Action<Driver> Reach, Action<Driver> Play)
{
    private const int EveryFeatureOpen = 19;
    private const int FreeSpins = 3;

    /// <summary>
    /// Level is a function so that the campaign is searched when a scene is measured, not when this
    /// list is built.
    /// </summary>
    public static readonly BenchScene[] All =
    [
        new("home", () => EveryFeatureOpen, _ => { }, game => game.Wait(10)),
        new("busiestLevel", Busiest, game => game.StartBattle(), game => game.Wait(10)),
        new("kill", () => 1, game => game.StartBattle(), game => game.Run("wait 1\nchoose right\nwait 3")),
        new("killingFree", FirstArena, game => game.StartBattle(), game => game.Run("wait 4\nchoose wrong\nwait 6")),
        new(
            "costumes",
            () => EveryFeatureOpen,
            game => game.Run("tap BottomPanel.OnSkinClick\nwait 0.3"),
            game => game.Run("wait 2\ndrag 540 1750 540 1250\nwait 4\ndrag 540 1750 540 1250\nwait 4")
        ),
        new(
            "slotMachine",
            () => EveryFeatureOpen,
            game => game.Run("tap SlotMachineHome.OnClick\nwait 0.3"),
            UseFreeSpins
        ),
    ];

    private static void UseFreeSpins(Driver game)
    {
        for (var spin = 0; spin < FreeSpins; spin++)
        {
            game.Run("tap SlotMachinePanel.OnSpinClick\nwait 4");
            // The claim is only tried, so that a spin without a reward panel does not end the
            // scene.
            game.TryTap("SlotMachineRewardInfoPanel.OnClaimClick");
        }
    }

    /// <summary>
    /// The number breaks a tie between equal crews: with 6 crew at both level 20 and level 35, it
    /// gives 35.
    /// </summary>
    private static int Busiest() =>
        LevelCheck
            .Campaign()
            .Where(entry => entry.Level is NormalLevel)
            .MaxBy(entry => (((NormalLevel)entry.Level).Crew.Count, entry.Number))
            .Number;

    /// <summary>
    /// First throws if the campaign has no such level, so the scene cannot quietly measure
    /// something else.
    /// </summary>
    private static int FirstArena() =>
        LevelCheck.Campaign().First(entry => entry.Level.levelType == LevelType.KillingFree).Number;
}
