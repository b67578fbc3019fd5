namespace Stowaway.Game;

/// <summary>The campaign. After the last template it starts again from the first.</summary>
[ContentFile("tables/levels/*.yaml")]
public sealed class LevelDatabase : ContentRecord
{
    public required LevelTemplate[] levels;

    public ILevelController InstantiateLevel(int levelId) => GetLevel(levelId).Instantiate();

    public LevelTemplate GetLevel(int levelId) => levels[(Math.Max(levelId, 1) - 1) % levels.Length];

    public int GetMapCount() => levels.Length;

    protected override void OnLoaded() => Expect(levels.Length > 0, "at least one level");
}
