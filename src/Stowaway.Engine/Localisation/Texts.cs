using System.Globalization;

namespace Stowaway.Engine;

public enum Language
{
    En,
    Zh,
}

/// <summary>The localisation table. A literal in the code is its own key.</summary>
public static class Texts
{
    private static readonly Dictionary<string, string>?[] tables = new Dictionary<string, string>?[2];

    static Texts() => Statics.OnReset(() => Language = Language.En);

    public static Language Language { get; set; }

    /// <summary>The text for a key. A key with words in it that neither table lists is a fault.</summary>
    public static string Get(string key)
    {
        if (Table(Language).TryGetValue(key, out var text))
            return text;
        if (HasLetters(key) && !Table(Language == Language.En ? Language.Zh : Language.En).ContainsKey(key))
            Faults.Report(new ContentException($"content/texts: expected a translation of \"{key}\""));
        return key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    public static string FileOf(Language language) => $"texts/{language.ToString().ToLowerInvariant()}.yaml";

    public static IReadOnlyDictionary<string, string> Table(Language language) =>
        tables[(int)language] ??= Content.Load<Dictionary<string, string>>(FileOf(language));

    /// <summary>
    /// Each text that may be shown in a language, with its key. A literal that the table lacks stands for itself; a
    /// symbol, such as SAVE_FAILED, that the other language lists and this one lacks is refused, as a player would see
    /// it bare.
    /// </summary>
    public static IEnumerable<(string Key, string Text)> Shown(Language language)
    {
        var table = Table(language);
        var others = Table(language == Language.En ? Language.Zh : Language.En)
            .Keys.Where(key => !table.ContainsKey(key));
        return table.Select(entry => (entry.Key, entry.Value)).Concat(others.Select(key => (key, Bare(language, key))));
    }

    private static string Bare(Language language, string key) =>
        IsSymbol(key)
            ? throw new ContentException(
                $"content/{FileOf(language)}: expected {(language == Language.En ? "English" : "Chinese")} for \"{key}\""
            )
            : key;

    /// <summary>A key made of Latin letters, digits and underscores, with an underscore in it, is no text of its own.</summary>
    private static bool IsSymbol(string key) =>
        key.Contains('_') && key.All(character => char.IsAsciiLetterOrDigit(character) || character == '_');

    private static bool HasLetters(string key)
    {
        foreach (var character in key)
        {
            if (char.IsLetter(character))
                return true;
        }
        return false;
    }
}
