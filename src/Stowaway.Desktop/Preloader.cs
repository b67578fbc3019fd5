namespace Stowaway.Desktop;

/// <summary>Readies content on other threads while the splash shows, so that nothing stutters when it is first used.</summary>
public static class Preloader
{
    public static Task Start(Language language) =>
        Task.WhenAll(
            Run(() =>
                Each(
                    Content.List().Where(file => file.EndsWith(".yaml")).OrderBy(file => file.StartsWith("sounds/")),
                    Content.Prefetch
                )
            ),
            Run(() =>
                Each(
                    Picture.Names.OrderByDescending(name => name.StartsWith("logos/") || name == "backdrops/deep"),
                    name => Picture.FromContent(name).Rasterise(1, 1)
                )
            ),
            Run(() =>
            {
                Each(
                    Texts.Table(language).Values.SelectMany(text => text).Distinct(),
                    character => Glyph.Of(character)
                );
                Each(Model.Names, name => _ = Model.FromContent(name).Mesh);
                Each(Model.Names, name => _ = Model.FromContent(name).FineMesh);
            }),
            Run(() => Each(AudioClip.Names, name => _ = AudioClip.FromContent(name).Samples))
        );

    private static Task Run(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void Each<T>(IEnumerable<T> items, Action<T> prepare)
    {
        foreach (var item in items)
            Faults.Guard(item, prepare);
    }
}
