using System.Reflection;
using System.Text.RegularExpressions;
using GameTable.SlotMachine;

namespace Stowaway.Playtest;

/// <summary>Loads every content file with the real loaders, and compares the two languages.</summary>
public static partial class ContentCheck
{
    public static List<string> Run()
    {
        Statics.Reset();
        var problems = new List<string>();
        var readers = new[] { typeof(Content), typeof(StowawayGame), typeof(Host.DesktopHost) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type =>
                type.GetCustomAttributes<ContentFileAttribute>().Select(files => (Files: files, Type: type))
            )
            .ToList();
        void Try(Action load)
        {
            try
            {
                load();
            }
            catch (ContentException e)
            {
                problems.Add(e.Message);
            }
        }

        foreach (var file in Content.List().Where(file => file.EndsWith(".yaml") && !file.StartsWith("texts/")))
        {
            // The longest pattern is the most exact.
            var reader = readers
                .Where(r => r.Files.Matches(file))
                .OrderByDescending(r => r.Files.Pattern.Length)
                .FirstOrDefault();
            Try(() =>
                Content.Load(
                    file,
                    reader.Type ?? throw new ContentSource(file, 1).Error("expected a class that reads this file")
                )
            );
        }
        // The slot machine's JSON tables are read when it first draws, which may be long into a game.
        foreach (var table in typeof(StowawayGame).Assembly.GetTypes())
        {
            if (table.BaseType is { IsGenericType: true } row && row.GetGenericTypeDefinition() == typeof(JsonTable<>))
                Try(() =>
                    row.GetMethod(nameof(JsonTable<>.Load))!
                        .Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null)
                );
        }
        foreach (var name in Picture.Names)
            Try(() => Picture.FromContent(name).Rasterise(4, 4));
        foreach (var name in Model.Names)
            Try(() => _ = Model.FromContent(name).Mesh);
        Try(() => problems.AddRange(CompareTexts(Texts.Table(Language.En), Texts.Table(Language.Zh))));
        problems.AddRange(Faults.Take().Select(fault => fault.Message));
        return [.. problems.Distinct()];
    }

    public static IEnumerable<string> CompareTexts(
        IReadOnlyDictionary<string, string> english,
        IReadOnlyDictionary<string, string> chinese
    )
    {
        foreach (var key in english.Keys.Union(chinese.Keys))
        {
            var (en, zh) = (english.GetValueOrDefault(key, key), chinese.GetValueOrDefault(key, key));
            if (Chinese().IsMatch(en) || (!english.ContainsKey(key) && Symbolic().IsMatch(key)))
                yield return $"content/texts/en.yaml: expected English for \"{key}\"";
            if (!chinese.ContainsKey(key) && !Chinese().IsMatch(key))
                yield return $"content/texts/zh.yaml: expected Chinese for \"{key}\"";
            if (!PlaceholdersOf(en).SetEquals(PlaceholdersOf(zh)))
                yield return $"content/texts: expected the same placeholders in both languages for \"{key}\"";
            foreach (var character in (en + zh).Distinct().Where(c => c != '\n' && Glyph.Of(c).IsMissing))
                yield return $"content/fonts: expected a glyph for '{character}' of \"{key}\"; run tools/fonts/make-fonts.sh";
        }
    }

    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"[\u4E00-\u9FFF]")]
    private static partial Regex Chinese();

    [GeneratedRegex(@"^\w+_\w+$")]
    private static partial Regex Symbolic();

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
