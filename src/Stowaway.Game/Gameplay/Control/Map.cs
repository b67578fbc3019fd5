namespace Stowaway.Game;

/// <summary>Dims the parts of a map that would be in a level's way.</summary>
public sealed class Map : Component
{
    public Color hidenColor = Color.White.WithAlpha(0.3f);
    public Color shownColor = Color.White;

    /// <summary>One entry for each level template.</summary>
    public List<List<ModelRenderer>> hiddenObjectList = [];

    public void HideLevelObject(int level) => Tint(level, hidenColor);

    public void ShowHiddenObject(int level) => Tint(level, shownColor);

    private void Tint(int level, Color color)
    {
        var index = (level - 1) % GameManager.Instance.levelDatabase.GetMapCount();
        foreach (var renderer in hiddenObjectList.ElementAtOrDefault(index) ?? [])
            renderer.ColorTo(color, 0.1f);
    }
}
