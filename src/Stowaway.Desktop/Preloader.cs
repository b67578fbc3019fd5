using Stowaway.Game;
using Tamsel.Core.Runtime.Utils;

namespace Stowaway.Desktop;

/// <summary>Readies content and code on other threads while the splash shows, so that nothing stutters when it is first used.</summary>
public static class Preloader
{
    /// <summary>Broken content met here stops the start, as it would on the frame thread.</summary>
    public static async Task Start(Language language)
    {
        // The check reads every file, so that the frame thread finds them parsed and the pictures ready to draw.
        var check = InstallCheck.Run();
        Task[] reading =
        [
            Read(() => BakeShapes(language)),
            Read(() => InstallCheck.Each(AudioClip.Names, name => _ = AudioClip.FromContent(name).Samples)),
        ];
        foreach (var work in reading)
            StartWork.Add(work);
        await Task.WhenAll([
            check,
            .. reading,
            Run(() =>
                InstallCheck.Each(
                    [typeof(App), typeof(StowawayGame), typeof(TimeManager), typeof(Preloader)],
                    type => Precompiler.Compile(type.Assembly)
                )
            ),
            Run(RehearseNavigation),
        ]);
        // Play allocates so little that the garbage of loading would otherwise stay for good.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void BakeShapes(Language language)
    {
        InstallCheck.Each(
            Texts.Table(language).Values.SelectMany(text => text).Distinct(),
            character => Glyph.Of(character)
        );
        InstallCheck.Each(Model.Names, name => _ = Model.FromContent(name).Mesh);
        InstallCheck.Each(Model.Names, name => _ = Model.FromContent(name).FineMesh);
    }

    /// <summary>The geometry library takes a tenth of a second over its first mesh, and milliseconds after that.</summary>
    private static void RehearseNavigation()
    {
        Vector2[][] floors = [NavSource.Rectangle(default, new(30)), NavSource.Rectangle(new(15), new(4))];
        var crates = Enumerable.Range(-5, 11).Select(i => NavSource.Rectangle(new(i % 2 * 3, i * 3), new(1), i * 20));
        new NavMesh(new(floors, [.. crates])).FindPath(new(0, 0, -14), new(1, 0, 14));
    }

    private static Task Run(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>Reads content once the files are known to be readable, which the check finds out first.</summary>
    private static Task Read(Action work) =>
        Run(() =>
        {
            InstallCheck.ExpectReadable();
            work();
        });
}
