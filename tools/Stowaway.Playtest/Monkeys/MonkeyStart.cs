/*
 * Derives a whole starting state from one number. A single Dice makes the draws in source order;
 * level and gold go to prefs.json in the given folder, and the rest goes into the returned Launch.
 * Adding, removing or reordering a draw therefore changes what the later ones give for the same
 * seed.
 */
using System.Text.Json;

namespace Stowaway.Playtest;

/// <summary>Turns a seed into a saved game, a calendar, a language and a host.</summary>
public static class MonkeyStart
{
    /// <summary>
    /// Fixed rather than today's date, so that a seed gives the same calendar whenever it is run.
    /// </summary>
    private static readonly DateTime firstDay = new(2026, 1, 1);

    /// <summary>Writes the saved game into the folder.</summary>
    public static Launch For(int seed, string folder)
    {
        var dice = new Dice(seed);
        // Pick's arguments are all drawn before one is chosen, so the later draws do not shift
        // with the choice. Upper bounds are exclusive: the highest level is 159.
        var saved = new Dictionary<string, int>
        {
            [PrefKeyParameter.GAME_LEVEL] = dice.Pick(1, dice.Next(2, 16), dice.Next(8, 55), dice.Next(15, 160)),
            [PrefKeyParameter.GOLD] = dice.Pick(0, dice.Next(3000), dice.Next(50_000), 1_000_000),
        };
        File.WriteAllText(Path.Combine(folder, "prefs.json"), JsonSerializer.Serialize(saved));
        var day = firstDay.AddDays(dice.Next(730));
        // Repeated items are weights: "default" fills three of six places and comes up half the
        // time.
        return new Launch(folder)
        {
            Seed = seed,
            // Often just before midnight, so that the day turns while the game runs.
            Now = dice.OneIn(3) ? day.AddSeconds(-dice.Next(300)) : day.AddSeconds(dice.Next(86_400)),
            Language = dice.Pick(Language.En, Language.Zh),
            GameOverrides = new Dictionary<string, string>
            {
                ["CostumeUIType"] = dice.Pick("1", "2"),
                ["hintType"] = dice.Pick("1", "2"),
                ["isOutfitCustomized"] = dice.Pick("false", "false", "true"),
            },
            HostOverrides = new Dictionary<string, string>
            {
                ["platform"] = dice.Pick("desktop", "desktop", "desktop", "android", "iphone"),
                ["channel"] = dice.Pick("default", "default", "default", "oppo", "vivo", "huawei"),
                ["channelExitDialog"] = dice.Pick("false", "false", "true"),
                ["rewarded"] = dice.OneIn(8) ? "none" : "ready",
                ["otherAdverts"] = dice.Pick("off", "off", "placeholder"),
                ["region"] = dice.Pick("outside", "outside", "eea"),
            },
        };
    }

    /// <summary>
    /// Leaves out the seed, the level and the gold.
    /// </summary>
    public static string Describe(Launch launch) =>
        $"{launch.Language}, {launch.Now:s}, "
        + string.Join(", ", launch.GameOverrides.Concat(launch.HostOverrides).Select(set => $"{set.Key}={set.Value}"));
}
