/*
 * Measures what frames cost and returns the figures as JSON. Run waits for the preloading,
 * measures each scene in a game of its own, and then takes the cost of an empty frame and the
 * speed of play without drawing. Measure writes a save, builds a Driver whose frames go through
 * Frame, and sums up the samples gathered there. The renderer and the surface are shared by all
 * scenes.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Stowaway.Playtest;

/// <summary>Times the real game on the real renderer, each frame up to <c>glFinish</c>.</summary>
internal sealed class Benchmark(Func<Launch> freshLaunch, GlRenderer renderer, GlSurface surface)
{
    public JsonObject Run(IEnumerable<BenchScene> scenes)
    {
        // As in a window, where it runs behind the splash.
        Preloader.Start(Language.En).Wait();
        var results = new JsonObject();
        foreach (var scene in scenes)
            results[scene.Name] = Measure(scene);
        return new JsonObject
        {
            ["floorMs"] = Floor(),
            ["speed"] = Speed(),
            ["scenes"] = results,
        };
    }

    /// <summary>
    /// Takes the nearest rank and does not interpolate: of 300 values, a share of 0.5 gives the
    /// 150th, at index 149. Without values the index would be -1, which throws.
    /// </summary>
    private static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return Math.Round(sorted[(int)Math.Ceiling(sorted.Count * share) - 1], 3);
    }

    private static double MillisecondsSince(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    /// <summary>
    /// The median of 300 frames that draw nothing, as a base to hold the scenes' frame times
    /// against.
    /// </summary>
    private double Floor() =>
        Percentile(
            Enumerable
                .Range(0, 300)
                .Select(_ =>
                {
                    var start = Stopwatch.GetTimestamp();
                    renderer.DrawNothing(Offscreen.Width, Offscreen.Height);
                    surface.Gl.Finish();
                    return MillisecondsSince(start);
                }),
            0.5
        );

    /// <summary>Game time over wall time for the first twenty levels, the driver's own looking included.</summary>
    private double Speed()
    {
        // RunFrame is left alone here, so Frame's drawing and its glFinish are not part of the
        // time. The clocks are read after the launch, which is therefore not counted either.
        var game = new Driver(freshLaunch());
        var (start, gameStart) = (Stopwatch.GetTimestamp(), Time.RealNow);
        game.Advance(20);
        // Seconds of play become milliseconds before the division: 600 s of play in 4,000 ms give
        // 150, that is, 150 times as fast as real time.
        return Math.Round((Time.RealNow - gameStart) * 1000 / MillisecondsSince(start));
    }

    private JsonObject Measure(BenchScene scene)
    {
        var launch = freshLaunch();
        var (level, samples) = (scene.Level(), new List<Sample>(4096));
        // Only killingFree leaves its level out of the list of bonus levels, since the arena is
        // the very thing it measures.
        var bonusPlayed = scene.Name == "killingFree" ? "" : $"{level}";
        // Has to be written before the Driver is built, so that the game finds this level when it
        // starts.
        File.WriteAllText(
            Path.Combine(launch.DataFolder, "prefs.json"),
            new JsonObject
            {
                [PrefKeyParameter.GAME_LEVEL] = level,
                [PrefKeyParameter.BONUS_LEVEL_LIST_NEW] = bonusPlayed,
            }.ToJsonString()
        );
        var game = new Driver(launch with { SavesInBackground = true }) { RunFrame = () => samples.Add(Frame()) };
        game.GoHome();
        scene.Reach(game);
        // The way there went through Frame too, so its samples are thrown away before the measured
        // part starts.
        samples.Clear();
        scene.Play(game);
        game.Quit();
        return new JsonObject
        {
            ["frameP50"] = Percentile(samples.Select(s => s.Frame), 0.5),
            ["frameP99"] = Percentile(samples.Select(s => s.Frame), 0.99),
            ["updateP99"] = Percentile(samples.Select(s => s.Update), 0.99),
            ["draws"] = samples.Max(s => s.Draws),
            ["triangles"] = samples.Max(s => s.Triangles),
            ["bytesPerFrame"] = Percentile(samples.Select(s => (double)s.Bytes), 0.5),
        };
    }

    private Sample Frame()
    {
        // Counts the allocations of this thread only, so saves written in the background do not
        // weigh on the frame.
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        App.Frame(Driver.FrameTime);
        var update = MillisecondsSince(start);
        renderer.Draw(Offscreen.Width, Offscreen.Height);
        // Waits until the commands are carried out. Without it the time would end when they are
        // handed over.
        surface.Gl.Finish();
        // The frame's time includes the update: 3 ms of update and 5 ms of drawing give 3 and 8.
        return new(
            update,
            MillisecondsSince(start),
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            renderer.Stats.Draws,
            renderer.Stats.Triangles
        );
    }

    private readonly record struct Sample(double Update, double Frame, long Bytes, int Draws, int Triangles);
}
