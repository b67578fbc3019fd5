namespace Stowaway.Game;

/// <summary>The variants of each table, as content files. <see cref="GameConfiguration"/> picks among them.</summary>
[ContentFile(File)]
public sealed class DataCollection
{
    public const string File = "tables/variants.yaml";

    public string[] levelDatabaseList = [];
    public string[] hatDataList = [];
    public string[] skinDataList = [];
    public string[] petDataList = [];
    public string[] spinDataList = [];
    public string[] equipmentDataList = [];

    /// <param name="number">Counts from 1 and wraps around.</param>
    public static T Choose<T>(string[] variants, int number) =>
        Content.Load<T>(variants[(Math.Max(number, 1) - 1) % variants.Length]);
}
