/*
 * Checks that a save cut off between two keys still gives back each key before the cut. PlayedSave
 * plays a game to fill the save and quits it; Reload then starts only a profile on the given
 * bytes, saves it and returns what was written. The whole save makes that round trip first, then
 * each shortened one. Reload resets the statics, so the game has to be over before it is called.
 */
using System.Text;
using System.Text.Json;
using Stowaway.Game;

namespace Stowaway.Tests;

public class CutSaveTests : GameTest
{
    /// <summary>What an older version left in the save, which stays there beside what took its place.</summary>
    private static readonly Dictionary<string, object> older = new()
    {
        ["h_hammer"] = """[{"hammerType":1,"count":9}]""",
        ["has_equip"] = """[{"equipType":0,"score":100,"isEquip":true,"isUnlock":true}]""",
        ["hat_info"] = """[{"HatType":5,"IsUnlock":true,"IsUsed":true}]""",
        ["daily_m_d"] = """[{"Id":0,"X":6},{"Id":2,"X":2},{"Id":4,"X":1}]""",
        ["daily_m_doing"] = """[{"X":5},{"X":0},{"X":2}]""",
        ["claim_s_c_l"] = "[true]",
        ["s_R_l"] = "[2]",
        ["bonus_lvl"] = "[4]",
    };

    [Fact]
    public void A_save_cut_short_between_any_two_keys_gives_back_every_key_before_the_cut()
    {
        var save = PlayedSave();
        var whole = Read(save);
        // The cuts rely on the file listing its keys in this ordinal order. With keys a, b and c,
        // the first cut falls before b and must keep a, the second before c and must keep a and b.
        var keys = whole.Keys.Order(StringComparer.Ordinal).ToList();
        // Unless the whole save comes back unchanged, a difference below could not be put down to
        // the cut.
        Assert.Equal(whole, Reload(save));
        var text = Encoding.UTF8.GetString(save);

        var lost = new List<(string Value, string Cut)>();
        for (var cut = 1; cut < keys.Count; cut++)
        {
            // The line break and two spaces match a key of the outermost object only. What is left
            // has no closing brace.
            var end = text.IndexOf($"\n  \"{keys[cut]}\"", StringComparison.Ordinal);
            var reloaded = Reload(Encoding.UTF8.GetBytes(text[..end]));
            // Losses are gathered over all cuts and then grouped by value, so that one failure
            // message shows which cuts lose what.
            lost.AddRange(
                from key in keys[..cut]
                where reloaded.GetValueOrDefault(key) != whole[key]
                select ($"{key} {whole[key]} came back as {reloaded.GetValueOrDefault(key)}", keys[cut])
            );
        }

        Assert.True(
            lost.Count == 0,
            string.Join(
                '\n',
                lost.GroupBy(loss => loss.Value, loss => loss.Cut)
                    .Select(cuts => $"{cuts.Key}, cut before {string.Join(", ", cuts)}")
            )
        );
    }

    /// <summary>The save of a player who came from an older version, has played a while and holds some of everything.</summary>
    private byte[] PlayedSave()
    {
        foreach (var (key, value) in older)
            Saved[key] = value;
        new Monkey(Start(level: 16, gold: 30_000), seed: 1, new()).Play(seconds: 120);
        Profile.HammerProfile.UpgradeCount(HammerType.HammerGold, 4);
        Profile.EquipmentProfile.UpgradeScore(EquipType.Pistol, 40);
        Profile.EquipmentProfile.ChangedEquip(EquipType.Knife, true);
        foreach (var costumes in new CostumeProfile[] { Profile.HatProfile, Profile.SkinProfile, Profile.PetProfile })
        {
            costumes.SetUnlock(2);
            costumes.Wear(2);
        }
        GameManager.Instance.dailyMissionData.InitData();
        Profile.DailyMissionProfile.DailyMissionDoing.ForEach(progress => progress.X = 1);
        // Quitting first makes the restart follow an orderly end rather than a power cut.
        Game.Quit();
        // A later start has settled what a first one leaves, such as the costumes' entries for none.
        Restart().Wait(1);
        Game.Quit();
        return File.ReadAllBytes(Path.Combine(Folder, "prefs.json"));
    }

    /// <summary>Starts the profile afresh on a save without a backup, at the same time, and saves it again.</summary>
    private Dictionary<string, string> Reload(byte[] save)
    {
        // Read before the statics are reset and handed back to the clock afterwards.
        var now = Clock.Now;
        var folder = Path.Combine(Folder, "cut");
        // Clears what the previous cut left, a backup included, from which lost keys might
        // otherwise come back.
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        var file = Path.Combine(Directory.CreateDirectory(folder).FullName, "prefs.json");
        File.WriteAllBytes(file, save);
        Statics.Reset();
        Host.DesktopHost.Install();
        Clock.StartAt(now);
        // The store has to be in place before the GameManager is added, as the profile is read
        // from it.
        Prefs.Store = new PreferenceStore(file, kinds: SavedKinds.All);
        new SceneObject("GameManager").Add(new GameManager());
        Profile.Save1();
        // Taken here, so that a fault is reported for the cut that caused it.
        Assert.Empty(Faults.Take());
        return Read(File.ReadAllBytes(file));
    }

    /// <summary>
    /// Keeps each value as its raw JSON text, so even a change in how it is written counts as a
    /// difference.
    /// </summary>
    private static Dictionary<string, string> Read(byte[] save) =>
        JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(save)!
            .ToDictionary(entry => entry.Key, entry => entry.Value.GetRawText());
}
