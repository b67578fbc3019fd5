/*
 * Looks up pictures in a name-keyed atlas, for grades and slot machine items.
 */
namespace Stowaway.Game;

/// <summary>Finds pictures by the names that tables give them.</summary>
public sealed class AtlasManager : Component
{
    private static AtlasManager? instance;

    static AtlasManager() => Statics.OnReset(() => instance = null);

    /// <summary>
    /// A failed search is not remembered, so the next read searches again.
    /// </summary>
    public static AtlasManager? Instance => instance ??= World.Find<AtlasManager>();

    public required IReadOnlyDictionary<string, Picture> uiAtlas { get; init; }

    public Picture? GetGradeSprite(int grade) => uiAtlas.GetValueOrDefault($"Grade{grade}");

    /// <summary>
    /// Null if the table has no such item or the atlas lacks its path.
    /// </summary>
    public Picture? GetEntertainerSprite(int index) =>
        GameTable.SlotMachine.Item.Get(index) is { } item ? uiAtlas.GetValueOrDefault(item.ResourcePath) : null;
}
