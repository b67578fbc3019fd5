namespace Stowaway.Engine;

/// <summary>Something that is drawn in three dimensions while it is running.</summary>
public abstract class Renderer : Component
{
    internal static readonly List<Renderer> Running = [];

    static Renderer() => Statics.OnReset(Running.Clear);

    /// <summary>Within a sprite layer, higher is drawn later.</summary>
    public int SortOrder { get; init; }

    internal abstract void Paint(ScenePass pass);

    protected override void OnEnable()
    {
        var index = Running.Count;
        while (index > 0 && Running[index - 1].SortOrder > SortOrder)
            index--;
        Running.Insert(index, this);
    }

    protected override void OnDisable() => Running.Remove(this);
}
