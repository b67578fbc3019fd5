using System.Reflection;
using GameTable.SlotMachine;
using Stowaway.Game;
using Stowaway.Host;

namespace Stowaway.Desktop;

/// <summary>
/// Reads every content file with the real loaders, and with them every name by which one file refers to another, and
/// compares each with the file that the program was built with, so that a broken install stops the start rather than a
/// level far into the game.
/// </summary>
public static class InstallCheck
{
    private const string ShippedList = "shipped-content.txt";
    private static readonly Lazy<ShippedFile[]> shipped = new(Shipped);
    private static readonly Lazy<Task> readable = new(() => Task.Run(() => Each(ShippedFiles(), step => step())));
    private static readonly Lazy<Task> check = new(() => Task.Run(Check));
    private static readonly Lazy<(ContentFileAttribute Files, Type Type)[]> readers = new(FindReaders);

    /// <summary>
    /// The check, begun on other threads when first asked for. It ends in a <see cref="ContentException"/> at broken
    /// content. Content stays as it is while the program runs, so one check serves every start.
    /// </summary>
    public static Task Run() => check.Value;

    /// <summary>
    /// Waits until each content file that the program was built with is found readable, and throws at the first that is
    /// not. Whatever reads content at the start waits for it, so that an empty or unreadable file is told as such, and
    /// not as what its reader makes of it.
    /// </summary>
    public static void ExpectReadable() => readable.Value.GetAwaiter().GetResult();

    /// <summary>
    /// Each content file that the program was built with must be there, readable and not empty, as the code may be all
    /// that names it.
    /// </summary>
    public static IEnumerable<Action> ShippedFiles() =>
        shipped.Value.Select<ShippedFile, Action>(file => file.ExpectReadable);

    /// <summary>
    /// The line that tells of broken content. Where a reader refused a shipped file that differs from the one shipped,
    /// it says how, since that is what to put right: "content/fonts/Fredoka.ttf: expected a font (the file is cut short)".
    /// </summary>
    public static string Told(ContentException refusal)
    {
        var named = Array.Find(
            shipped.Value,
            file => refusal.Message.StartsWith($"content/{file.Name}:", StringComparison.Ordinal)
        );
        try
        {
            return named?.Difference() is { } difference
                ? $"{refusal.Message} (the file {difference})"
                : refusal.Message;
        }
        catch (ContentException)
        {
            return refusal.Message;
        }
    }

    /// <summary>The steps that read the files, in lanes that may run side by side. Each throws at broken content.</summary>
    public static IEnumerable<Action>[] Lanes() =>
        [
            [() => Glyph.ExpectFonts(Texts.Shown(Language.En), Texts.Shown(Language.Zh)), .. JsonTables()],
            Content.List().Where(IsTable).Select<string, Action>(file => () => Content.Load(file, ReaderOf(file))),
            Model.Names.Select<string, Action>(name => () => Model.FromContent(name)),
            AudioClip.Names.Select<string, Action>(name => () => AudioClip.FromContent(name)),
            // The splash's own pictures first, which it shows as soon as they are ready.
            Picture
                .Names.OrderByDescending(name => name.StartsWith("logos/") || name == "backdrops/deep")
                .Select<string, Action>(name => () => Picture.FromContent(name).Rasterise(1, 1)),
            // Last, so that a file that a reader refuses is told with its line and what was expected there. This finds
            // what no reader can: a file cut short or changed that still reads well, such as a font without its outlines.
            shipped.Value.Select<ShippedFile, Action>(file => file.ExpectUnchanged),
        ];

    /// <summary>Goes on past a fault, but ends at broken content, which the start is to stop at.</summary>
    internal static void Each<T>(IEnumerable<T> items, Action<T> step)
    {
        foreach (var item in items)
        {
            try
            {
                step(item);
            }
            catch (Exception fault) when (fault is not ContentException)
            {
                Faults.Report(fault);
            }
        }
    }

    private static async Task Check()
    {
        // First, so that a missing file is told as missing rather than as a name that another gets wrong.
        await readable.Value;
        Task[] lanes =
        [
            .. Lanes()
                .Select(lane =>
                    Task.Factory.StartNew(() => Each(lane, step => step()), TaskCreationOptions.LongRunning)
                ),
        ];
        // What a lane found is told in the order of the lanes, however soon another lane ended.
        await Task.WhenAll(lanes).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await (Array.Find(lanes, lane => lane.IsFaulted) ?? Task.CompletedTask);
    }

    private static ShippedFile[] Shipped()
    {
        using var list = new StreamReader(typeof(InstallCheck).Assembly.GetManifestResourceStream(ShippedList)!);
        var files = new List<ShippedFile>();
        while (list.ReadLine() is { } line)
        {
            if (line != "")
                files.Add(ShippedFile.Parse(line));
        }
        return [.. files];
    }

    /// <summary>Models and sounds are read through the shelves that keep them, and texts by the fonts' check.</summary>
    private static bool IsTable(string file) =>
        file.EndsWith(".yaml", StringComparison.Ordinal) && file.Split('/')[0] is not ("models" or "sounds" or "texts");

    /// <summary>The tables of the slot machine, which it reads when it is first drawn.</summary>
    private static IEnumerable<Action> JsonTables() =>
        typeof(StowawayGame)
            .Assembly.GetTypes()
            .Where(type =>
                type.BaseType is { IsGenericType: true } row && row.GetGenericTypeDefinition() == typeof(JsonTable<>)
            )
            .Select<Type, Action>(type =>
                () =>
                    type.BaseType!.GetMethod(nameof(JsonTable<>.Load))!
                        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)
            );

    /// <summary>The class that reads a file. The longest pattern is the most exact.</summary>
    private static Type ReaderOf(string file) =>
        readers
            .Value.Where(reader => reader.Files.Matches(file))
            .OrderByDescending(reader => reader.Files.Pattern.Length)
            .FirstOrDefault()
            .Type
        ?? throw new ContentSource(file, 1).Error("expected a class that reads this file");

    private static (ContentFileAttribute, Type)[] FindReaders() =>
        [
            .. new[] { typeof(Content), typeof(StowawayGame), typeof(DesktopHost) }
                .SelectMany(type => type.Assembly.GetTypes())
                .SelectMany(type => type.GetCustomAttributes<ContentFileAttribute>().Select(files => (files, type))),
        ];
}
