using System.Text;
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
        var json = Encoding.UTF8.GetBytes(Content.ReadText(file));
        var read = Parse(file, json);
        if (read.DistinctBy(row => row.Index).Count() != read.Count)
            throw new ContentSource(file, 1).Error("expected each Index only once");
        foreach (var (i, row) in read.Index())
        {
            if (row.Problem() is { } expected)
                throw new ContentSource(file, LineOf(json, i)).Error($"expected {expected}");
        }
        byIndex = read.ToDictionary(row => row.Index);
        return rows = read;
    }

    /// <summary>What a row should have been instead, if it names something that is not there.</summary>
    protected virtual string? Problem() => null;

    private static List<TRow> Parse(string file, byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<List<TRow>>(json) ?? [];
        }
        catch (JsonException e)
        {
            throw new ContentSource(file, (int)(e.LineNumber ?? 0) + 1).Error($"expected a list of rows: {e.Message}");
        }
    }

    private static int LineOf(byte[] json, int row)
    {
        var reader = new Utf8JsonReader(json);
        for (var seen = -1; reader.Read(); )
        {
            if (reader.TokenType == JsonTokenType.StartObject && reader.CurrentDepth == 1 && ++seen == row)
                return json.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1;
        }
        return 1;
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
    /// <summary>The name of a picture, as content/pictures/NAME.svg.</summary>
    public required string ResourcePath { get; init; }

    /// <summary>The Index of a <see cref="GachaGroup"/>.</summary>
    public required int Grade { get; init; }

    protected override string? Problem() =>
        !Content.Exists($"pictures/{ResourcePath}.svg")
            ? $"the name of a file in content/pictures/, not '{ResourcePath}'"
        : GachaGroup.Get(Grade) is null ? $"the Index of a row of GameTable.SlotMachine.GachaGroup, not {Grade}"
        : null;
}
