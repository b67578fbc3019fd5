/*
 * Runs the install steps, the models and the text tables, and gathers every message into one list
 * without repeats. Run guards each load on its own, so a bad file does not hide the next.
 * CompareTexts then goes through the keys of both languages and needs no game, only the two
 * tables.
 */
using System.Text.RegularExpressions;

namespace Stowaway.Playtest;

/// <summary>
/// Loads every content file with the real loaders, as the start does but on to the last problem, and compares the two
/// languages.
/// </summary>
public static partial class ContentCheck
{
    public static List<string> Run()
    {
        Statics.Reset();
        var problems = new List<string>();
        // Only a ContentException becomes a problem; any other exception leaves Run.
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

        foreach (var step in InstallCheck.ShippedFiles().Concat(InstallCheck.Lanes().SelectMany(lane => lane)))
            Try(step);
        foreach (var name in Model.Names)
            Try(() => _ = Model.FromContent(name).Mesh);
        Try(() => problems.AddRange(CompareTexts(Texts.Table(Language.En), Texts.Table(Language.Zh))));
        // Faults are taken after all the loading, so that those noted on the way are included.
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
            // A missing entry falls back to its key, so plain English may serve as its own text. A
            // key such as SLOT_PRIZES, with word characters around an underscore, needs an English
            // entry, and one without Chinese characters needs a Chinese entry.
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

    /// <summary>
    /// Stops after the number, so {0} and {0:0.0} both count as "{0". As the matches go into sets,
    /// order and repetition may differ between the languages.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
