/*
 * Starts the game on saves with wrong values in their keys and plays each for a while, to show
 * that no such save stops it. VeteranSave plays a long game to get a sound save, EveryKey adds the
 * keys that this save lacks, and Play lays the damage over it, visits the screens and lets a
 * Monkey loose. One test damages many keys together, the other one key at a time.
 */
using System.Reflection;
using System.Text.Json;
using Stowaway.Game;
using Stowaway.Playtest;

namespace Stowaway.Tests;

public class JunkSaveTests : GameTest
{
    /// <summary>Each is the wrong kind for half of the keys.</summary>
    private static readonly object[] junk =
    [
        "",
        "junk",
        "1",
        "1,1",
        "-1,-7,-2147483648",
        "2147483647,2147483647,99999999999,2147483647",
        "[{\"x\":null},null,7]",
        "9999-12-31",
        -1,
        77,
        int.MinValue,
        int.MaxValue,
    ];

    [Fact]
    public void With_junk_in_many_keys_at_once_the_game_starts_and_can_be_played()
    {
        var veteran = VeteranSave();
        // Holds the table of kinds against a real save: a key listed as text must hold a JSON
        // string, any other must not.
        Assert.All(
            veteran.Where(entry => SavedKinds.All.ContainsKey(entry.Key)),
            entry =>
                Assert.Equal(
                    SavedKinds.All[entry.Key] is PreferenceKind.Text,
                    entry.Value is JsonElement { ValueKind: JsonValueKind.String }
                )
        );
        var keys = EveryKey(veteran);
        foreach (var value in junk)
            Play(veteran, keys.ToDictionary(key => key, _ => value), seed: 1);
        // A sound key often decides whether a damaged one is read at all.
        for (var seed = 0; seed < 24; seed++)
        {
            // The seed fixes the dice, so a failure can be repeated. Each key is damaged with a
            // chance of one in three, and every fourth seed has no sound keys beneath.
            var dice = new Random(seed);
            var damage = keys.Where(_ => dice.Next(3) == 0).ToDictionary(key => key, _ => junk[dice.Next(junk.Length)]);
            Play(seed % 4 == 0 ? [] : veteran, damage, seed);
        }
    }

    /// <summary>Takes minutes: run it with <c>-explicit only</c>.</summary>
    [Fact(Explicit = true)]
    public void With_junk_in_each_key_in_turn_the_game_starts_and_can_be_played()
    {
        var veteran = VeteranSave();
        var seed = 0;
        // Assert.All goes on after a failure and reports all of them at the end.
        Assert.All(
            EveryKey(veteran).SelectMany(key => junk.Select(value => (key, value))),
            damage => Play(veteran, new() { [damage.key] = damage.value }, seed++)
        );
        TestContext.Current.SendDiagnosticMessage($"{seed} saves were played.");
    }

    /// <summary>Those in a save, those that a constant names, and the costumes' video counts.</summary>
    private static List<string> EveryKey(Dictionary<string, object> save)
    {
        // Collects the constants by reflection, so a new key is covered if it is in
        // PrefKeyParameter or its name ends in "Key". Constants that are not strings become null
        // here, and OfType drops them below.
        var named =
            from assembly in new[] { typeof(PlayerProfile).Assembly, typeof(Host.DesktopHost).Assembly }
            from type in assembly.GetTypes()
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where field.IsLiteral && (type == typeof(PrefKeyParameter) || field.Name.EndsWith("Key"))
            select field.GetRawConstantValue() as string;
        string[] videos =
        [
            .. Enum.GetNames<HatType>().Select(hat => $"HAT{hat}"),
            .. Enum.GetNames<SkinType>().Select(skin => $"SKIN{skin}"),
            .. Enum.GetNames<PetType>().Select(pet => $"PET{pet}"),
        ];
        // Sorted, so that the same seed damages the same keys each time.
        return [.. save.Keys.Union(named.OfType<string>()).Union(videos).Order(StringComparer.Ordinal)];
    }

    /// <summary>The save of a player who has every feature and has used many.</summary>
    private Dictionary<string, object> VeteranSave()
    {
        new Monkey(Start(level: 16, gold: 30_000), seed: 1, new()).Play(seconds: 300);
        App.Quit();
        return JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(Folder, "prefs.json")))!
            .ToDictionary(entry => entry.Key, entry => (object)entry.Value);
    }

    private void Play(Dictionary<string, object> sound, Dictionary<string, object> damage, int seed)
    {
        // Beside a whole backup, a save with junk of the wrong kind would be set aside unread.
        File.Delete(Path.Combine(Folder, "prefs.json.bak"));
        // One test plays many saves, and keys from the last would otherwise stay in.
        Saved.Clear();
        // The damage comes second and so replaces the sound value of the same key.
        foreach (var (key, value) in sound.Concat(damage))
            Saved[key] = value;
        // Even seeds play with 1, odd ones with 2.
        GameSettings["CostumeUIType"] = $"{1 + seed % 2}";
        try
        {
            Start(seed: seed);
            Game.VisitEveryScreen();
            Game.Advance(1);
            new Monkey(Game, seed, new()).Play(seconds: damage.Count > 1 ? 40 : 5);
        }
        catch (PlaytestException e)
        {
            // The seed and the damage are what is needed to play the same save again.
            Assert.Fail($"{e.Message}\nwith seed {seed} and {JsonSerializer.Serialize(damage)}");
        }
    }
}
