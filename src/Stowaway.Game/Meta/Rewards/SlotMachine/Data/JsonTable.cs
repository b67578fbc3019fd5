using System.Text.Json;

namespace GameTable.SlotMachine;

/// <summary>A row of a JSON table under content/TableDatas/, which is read once, when it is first needed.</summary>
public abstract class JsonTable<TRow>
    where TRow : JsonTable<TRow>
{
    private static List<TRow>? rows;
    private static Dictionary<int, TRow> byIndex = [];

    public required int Index { get; init; }
    public required string Name { get; init; }

    public static IReadOnlyList<TRow> Rows => Load();

    public static TRow? Get(int index)
    {
        Load();
        return byIndex.GetValueOrDefault(index);
    }

    public static IReadOnlyList<TRow> Load()
    {
        if (rows is not null)
            return rows;
        var file = $"TableDatas/{typeof(TRow).FullName}.json";
        var read = Parse(file);
        if (read.DistinctBy(row => row.Index).Count() != read.Count)
            throw new ContentSource(file, 1).Error("expected each Index only once");
        byIndex = read.ToDictionary(row => row.Index);
        return rows = read;
    }

    private static List<TRow> Parse(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<List<TRow>>(Content.ReadText(file)) ?? [];
        }
        catch (JsonException e)
        {
            throw new ContentSource(file, (int)(e.LineNumber ?? 0) + 1).Error($"expected a list of rows: {e.Message}");
        }
    }
}

/// <summary>A grade of prize.</summary>
public sealed class GachaGroup : JsonTable<GachaGroup>
{
    /// <summary>The lowest draw, from 0 to 1, that gives this grade. The rows go from rare to common.</summary>
    public required float Percentage { get; init; }
}

/// <summary>A prize with its picture and its grade.</summary>
public sealed class Item : JsonTable<Item>
{
    public required string ResourcePath { get; init; }
    public required int Grade { get; init; }
}
