/*
 * Checks how settings and tables are read: default values of remote settings, errors in the
 * content files, a fetch from a remote backend and the choice between variants of a file. The
 * table tests break one line of a real content file in memory and expect an error that names this
 * line. The fetch test places a manager with FixedBackend, whose answers are known, and then looks
 * at the game's configuration.
 */
using System.Reflection;
using Stowaway.Game;
using Tamsel.RemoteConfig;

namespace Stowaway.Tests;

public class ConfigurationTests : EngineTest
{
    /// <summary>
    /// Spaces around a value are dropped and the case of a boolean does not matter, but "1" is no
    /// boolean and "12a" no number. A null expectation means that the value is refused.
    /// </summary>
    [Theory]
    [InlineData(RemoteConfigType.INT, " 12 ", "12")]
    [InlineData(RemoteConfigType.INT, "12a", null)]
    [InlineData(RemoteConfigType.BOOL, " TRUE", "True")]
    [InlineData(RemoteConfigType.BOOL, "1", null)]
    [InlineData(RemoteConfigType.STRING, " Kelp ", "Kelp")]
    public void A_default_counts_only_when_it_fits_its_type(RemoteConfigType type, string text, string? expected)
    {
        var entry = new RemoteConfigEntry
        {
            key = "k",
            type = type,
            defaultValue = text,
        };
        var data = new RemoteConfigData { RemoteConfigList = [entry] };

        data.SetDefaultValue();

        Assert.Equal(expected, data.RemoteConfigDict.GetValueOrDefault("k")?.ToString());
        Assert.Equal(expected ?? "", entry.value);
        // The validator has to agree with SetDefaultValue on every case, and it counts elements
        // from 0 in its message.
        Assert.Equal(expected is not null, RemoteConfigData.IsValidRemoteConfigList([entry], out var message));
        Assert.Equal(expected is null ? "element 0 : default value IS INVALID" : "", message);
    }

    /// <summary>
    /// The line numbers count from 1 and point into the real files, so moving rows in those files
    /// means changing them here.
    /// </summary>
    [Theory]
    [InlineData(typeof(RemoteConfigData), "config/remote.yaml", 4, "\"4\"", "\"x\"", "element 1 : default value IS")]
    [InlineData(typeof(RemoteConfigData), "config/remote.yaml", 6, "\"1\"", "\" \"", "element 3 : name or default")]
    [InlineData(typeof(HammerData), "tables/hammers.yaml", 4, "scoreMin: 45", "scoreMin: 0", "0 < scoreMin")]
    [InlineData(typeof(EquipmentData), "tables/weapons/standard.yaml", 4, "score: 150", "score: 0", "scores")]
    [InlineData(typeof(LuckySpinData), "tables/spins/standard.yaml", 7, "rate: 28", "rate: -1", "a rate of 0")]
    public void A_row_that_a_table_refuses_is_told_of_at_its_own_line(
        Type table,
        string file,
        int line,
        string text,
        string broken,
        string expected
    )
    {
        var lines = File.ReadAllLines(Content.PathOf(file));
        // Fails early if the file has changed, since the replacement below would then break
        // nothing.
        Assert.Contains(text, lines[line - 1]);
        lines[line - 1] = lines[line - 1].Replace(text, broken);
        // The table type is known only at run time, so the generic Parse is called by reflection.
        // DoNotWrapExceptions lets the ContentException through as it is, without a
        // TargetInvocationException around it.
        var parse = typeof(Content).GetMethod(nameof(Content.Parse))!.MakeGenericMethod(table);

        var error = Assert.Throws<ContentException>(() =>
            parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [string.Join('\n', lines), file], null)
        );
        Assert.StartsWith($"content/{file}:{line}: ", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void A_key_without_an_entry_gives_the_fallback_and_is_logged()
    {
        var remote = Place(new RemoteConfigManager { remoteConfigData = new() });

        Assert.Equal(7, remote.GetInt("level_data", 7));
        Assert.Contains("REMOTE CONFIG : cannot find parameter : level_data", Logged);
    }

    /// <summary>
    /// The backend answers 5 for both numbers and false for the slot machine. Layout 1 ends with 2
    /// and 1 in place of the fives, and layout 2 ends with the slot machine shown despite the
    /// false.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, false)]
    [InlineData(2, 5, 5, true)]
    public void A_fetch_is_applied_once_and_the_layout_overrules_it(int layout, int costumes, int spin, bool slots)
    {
        var backend = new FixedBackend { Layout = layout };
        var remote = Place(new RemoteConfigManager { isRemoteConfig = true, remoteConfigModule = backend });
        var config = Place(new GameManager()).gameConfig;
        // The speed must differ from the backend's 5 beforehand, or finding 5 later would not show
        // that the fetch was applied.
        Assert.NotEqual(5, config.crewMoveSpeed);

        remote.OnRemoteConfigFetched();
        // Swaps layout 1 for 2 or 2 for 1, so that a second fetch, if it were applied, would show
        // in the values below.
        backend.Layout = 3 - layout;
        remote.OnRemoteConfigFetched();

        Assert.Equal((layout, 5f), (config.CostumeUIType, config.crewMoveSpeed));
        Assert.Equal((costumes, spin, slots), (config.costumeData, config.luckySpinData, config.isSlotMachineView));
        Assert.DoesNotContain(Logged, line => line.Contains("cannot find parameter"));
    }

    /// <summary>
    /// With two files, number 5 wraps round to the first: 1, 3 and 5 choose English, 2 and 4
    /// Chinese.
    /// </summary>
    [Theory]
    [InlineData(1, "texts/en.yaml")]
    [InlineData(2, "texts/zh.yaml")]
    [InlineData(5, "texts/en.yaml")]
    public void Variant_numbers_count_from_one_and_wrap(int number, string file)
    {
        var chosen = DataCollection.Choose<Dictionary<string, string>>(["texts/en.yaml", "texts/zh.yaml"], number);

        Assert.Equal(Content.Load<Dictionary<string, string>>(file), chosen);
    }

    /// <summary>
    /// Gives every whole number as 5 except the layout, which a test can change between two
    /// fetches.
    /// </summary>
    private sealed class FixedBackend : IRemoteConfig
    {
        public int Layout { get; set; }

        public void Init() { }

        public int GetIntValue(string key) => key == RemoteConfigParameters.COSTUME_UI_TYPE ? Layout : 5;

        public string GetStringValue(string key) => "";

        public bool GetBoolValue(string key) => false;
    }
}
