using System.Text.Json;

namespace Stowaway.Playtest;

/// <summary>Plays the levels with real taps, and gathers what is wrong with them.</summary>
/// <param name="freshLaunch">Gives a launch on an empty folder.</param>
/// <param name="shots">A folder for a picture of every choice, or null.</param>
public sealed class LevelCheck(Func<Launch> freshLaunch, string? shots = null)
{
    /// <summary>What would only open panels over the home screen, or slow the check down.</summary>
    private static readonly Dictionary<string, string> quietGame = new()
    {
        ["isChestRewardView"] = "false",
        ["isDailyRewardView"] = "false",
        ["isSpecialOfferView"] = "false",
        ["isShowRate"] = "false",
    };

    private readonly List<string> problems = [];
    private string place = "";

    public int Levels { get; private set; }
    public int Branches { get; set; }
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Said after each problem: how the level was being played.</summary>
    public string Manner { get; set; } = "";

    /// <summary>Every level of the tables, with the level number at which it is played.</summary>
    public static IEnumerable<(int Number, LevelTemplate Level)> Campaign()
    {
        var variants = Content.Load<DataCollection>(DataCollection.File).levelDatabaseList;
        var variant = Content.Load<GameConfiguration>(GameConfiguration.File).levelData;
        var bonus = Content.Load<BonusLevelDatabase>(BonusLevelDatabase.File).bonusLevels;
        return DataCollection
            .Choose<LevelDatabase>(variants, variant)
            .levels.Select((level, index) => (index + 1, level))
            .Concat(bonus.Select(entry => (entry.Key + 1, entry.Value)));
    }

    public void Check(int number, LevelTemplate level)
    {
        Levels++;
        (place, Manner) = ($"content/{level.Source.File}", "");
        try
        {
            switch (level)
            {
                case BossLevel boss:
                    new BossLevelCheck(this, number, boss).Run();
                    break;
                case KillingFreeData arena:
                    new BonusLevelCheck(this, number, level).RunArena(arena);
                    break;
                case HammerSmashLevel:
                    new BonusLevelCheck(this, number, level).RunSmash();
                    break;
                case NormalLevel normal:
                    new NormalLevelCheck(this, number, normal).Run();
                    break;
            }
        }
        catch (PlaytestException e)
        {
            Report(e.Message);
        }
    }

    /// <summary>Starts a fresh game at home, with a level ready.</summary>
    public Driver Open(int number, LevelTemplate level, EquipType weapon = EquipType.None)
    {
        var launch = freshLaunch();
        var isBonus = level.levelType is LevelType.KillingFree or LevelType.HammerSmashing;
        File.WriteAllText(
            Path.Combine(launch.DataFolder, "prefs.json"),
            JsonSerializer.Serialize(new { game_lvl = number })
        );
        var game = new Driver(
            launch with
            {
                GameOverrides = new Dictionary<string, string>(quietGame) { ["isBonusLevel"] = $"{isBonus}" },
                HostOverrides = new Dictionary<string, string> { ["intermissionSeconds"] = "1" },
            }
        );
        if (weapon != EquipType.None)
        {
            GameManager.Instance.PlayerProfile.EquipmentProfile.ChangedEquip(weapon);
            GameController.Instance.RestartGame();
        }
        if (!isBonus && GameManager.Instance.levelDatabase.GetLevel(number).Name != level.Name)
        {
            // A level that the campaign does not list yet.
            GameManager.Instance.levelDatabase.levels = [level];
            GameController.Instance.RestartGame();
        }
        return game;
    }

    /// <summary>Notes a problem, unless it is one that another manner of play has shown already.</summary>
    public void Report(string problem, ContentRecord? at = null)
    {
        var text = $"{place}{(at is null ? "" : $":{at.Source.Line}")}: {problem}";
        if (!problems.Exists(known => known.StartsWith(text, StringComparison.Ordinal)))
            problems.Add(Manner == "" ? text : $"{text} ({Manner})");
    }

    public void Shoot(Driver game, string name)
    {
        if (shots is null)
            return;
        Directory.CreateDirectory(shots);
        game.Shot(Path.Combine(shots, $"{name.Replace('/', '-')}.png"));
    }
}
