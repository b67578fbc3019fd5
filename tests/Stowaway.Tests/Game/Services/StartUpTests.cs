/*
 * Checks the start of the game behind its splash screen, and what broken content does during and
 * after it. While the splash stands, a content error in a frame or in awaited work is thrown out
 * of Frames and the save file stays untouched. Once the splash has gone, the same error is only
 * recorded in Faults and saving goes on. StartOnFile gives most tests a real save in a temporary
 * folder, so that they can compare the file itself.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class StartUpTests : EngineTest
{
    private const string Saved = """{"game_lvl":7}""";
    /// <summary>
    /// The list opened on the second line is never closed, which is why the expected messages point
    /// at crate.yaml:2.
    /// </summary>
    private const string Broken = "# A crate\nshadow: [1\nparts: []";
    private readonly string folder = Directory.CreateTempSubdirectory("stowaway-test-").FullName;

    private string SaveFile => Path.Combine(folder, "prefs.json");

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void The_splash_loads_the_managers_then_the_game_and_leaves()
    {
        StowawayGame.Start(new Dictionary<string, string> { ["hintType"] = "2" });
        Seconds(0.7);
        Assert.Null(GameManager.Instance);

        var shown = new List<int>();
        // The frame limit turns a splash that never leaves into a failed assertion instead of an
        // endless loop.
        for (var frame = 0; frame < 120 && World.Find<SplashScene>() is { } splash; frame++)
        {
            shown.Add(splash.Percent);
            Frames();
        }

        // Distinct keeps the order of first appearance, so this also checks that the steps come in
        // sequence.
        Assert.Equal([0, 50, 100], shown.Distinct());
        Assert.Null(World.Find<SplashScene>());
        Assert.Equal(2, World.Find<GameManager>()!.gameConfig.hintType);
        Assert.Equal(1, Prefs.GetInt("game_lvl"));
    }

    [Fact]
    public void Broken_content_read_while_the_game_starts_stops_it_before_anything_is_saved()
    {
        StartOnFile();
        for (var frame = 0; frame < 120 && GameManager.Instance is null; frame++)
            Frames();
        // The managers' autosave has had its first turn.
        Seconds(0.1);
        Assert.NotNull(World.Find<SplashScene>());

        // Work on other threads that the start does not wait for cannot stop the frames: it reports.
        var elsewhere = new Thread(() => Faults.Guard(ReadBrokenContent));
        elsewhere.Start();
        elsewhere.Join();
        // Taking the fault also clears it, so the empty check further down shows that the next
        // error was thrown and not recorded.
        Assert.IsType<ContentException>(Assert.Single(Faults.Take()));

        // The call runs inside the next frame, so the exception comes out of Frames and not out of
        // this line.
        GameManager.Instance!.After(0, ReadBrokenContent);
        var stop = Assert.Throws<ContentException>(() => Frames());
        Assert.StartsWith("content/models/crate.yaml:2: expected valid YAML", stop.Message);
        Assert.Empty(Faults.Take());
        Assert.Equal(Saved, File.ReadAllText(SaveFile));
    }

    [Fact]
    public void The_splash_waits_for_content_that_is_readied_alongside()
    {
        StartOnFile();
        // This task stays unfinished until SetResult, which holds the splash at 100 percent
        // however long the wait.
        var readying = new TaskCompletionSource();
        StartWork.Add(readying.Task);
        Seconds(10);
        Assert.Equal(100, World.Find<SplashScene>()?.Percent);

        readying.SetResult();
        Seconds(1);
        Assert.Null(World.Find<SplashScene>());
    }

    [Fact]
    public void Broken_content_met_while_readying_it_alongside_stops_the_start()
    {
        StartOnFile();
        Seconds(1);
        var readying = Task.Run(ReadBrokenContent, TestContext.Current.CancellationToken);
        StartWork.Add(readying);
        // Waits without observing the error. Waiting on the task itself would throw here, before
        // the frame had a chance to.
        SpinWait.SpinUntil(() => readying.IsCompleted);
        var stop = Assert.Throws<ContentException>(() => Frames());
        Assert.StartsWith("content/models/crate.yaml:2: expected valid YAML", stop.Message);
        Assert.Empty(Faults.Take());
        Assert.Equal(Saved, File.ReadAllText(SaveFile));
    }

    [Fact]
    public void Once_the_splash_has_gone_broken_content_is_a_fault_and_the_game_saves()
    {
        StartOnFile();
        Frames();
        for (var frame = 0; frame < 180 && World.Find<SplashScene>() is not null; frame++)
            Frames();
        Assert.Null(World.Find<SplashScene>());

        GameManager.Instance.After(0, ReadBrokenContent);
        Seconds(1.5);
        Assert.IsType<ContentException>(Assert.Single(Faults.Take()));
        // A new store reads the file from disk: the level is still 7, though the text has changed
        // because the game saved.
        Assert.Equal(7, new PreferenceStore(SaveFile).GetInt("game_lvl"));
        Assert.NotEqual(Saved, File.ReadAllText(SaveFile));
    }

    /// <summary>
    /// The order matters: the file must exist before the store opens it, and the store must be in
    /// place before the game loads its profile.
    /// </summary>
    private void StartOnFile()
    {
        File.WriteAllText(SaveFile, Saved);
        Prefs.Store = new PreferenceStore(SaveFile);
        StowawayGame.Start();
    }

    private static void ReadBrokenContent() => Content.Parse<ModelDefinition>(Broken, "models/crate.yaml");
}
