using System.Globalization;
using System.Text;

namespace Stowaway.Game;

/// <summary>Lists of integers in the preference store, as comma-joined decimal text.</summary>
public static class PrefsExtension
{
    private static readonly StringBuilder builder = new();

    public static void SetListInt(string key, IReadOnlyList<int>? list)
    {
        builder.Clear();
        for (var i = 0; i < list?.Count; i++)
            (i > 0 ? builder.Append(',') : builder).Append(list[i]);
        // Every list is written every second and hardly any has changed: those make no text.
        if (!builder.Equals(Prefs.GetString(key, fallback: "?").AsSpan()))
            Prefs.SetString(key, builder.ToString());
    }

    /// <param name="standIn">Takes the place of a piece that is no number, so that later ones keep their places.</param>
    /// <returns>Null when the key is missing or its list is empty. Pieces that are no number are skipped.</returns>
    public static List<int>? GetListInt(string key, int? standIn = null)
    {
        var text = Prefs.GetString(key);
        if (text is "")
            return null;
        var list = new List<int>();
        foreach (var piece in text.Split(','))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var number))
            {
                list.Add(number);
                continue;
            }
            Log.Error($"GetListInt error : parse to int failed : {piece}");
            if (standIn is { } value)
                list.Add(value);
        }
        return list;
    }
}
