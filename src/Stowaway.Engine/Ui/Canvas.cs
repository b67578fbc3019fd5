namespace Stowaway.Engine;

/// <summary>The root of a piece of interface. Higher sort orders lie on top; among equals, the one raised last.</summary>
public sealed class Canvas(int sortOrder) : UiComponent
{
    internal static readonly List<Canvas> Running = [];

    static Canvas() => Statics.OnReset(Running.Clear);

    public int SortOrder => sortOrder;

    /// <summary>Makes a rectangle that fills the screen, with a canvas on it.</summary>
    public static UiRect Create(string name, SceneObject? parent, int sortOrder) =>
        new UiRect(name, parent).Stretched().Add(new Canvas(sortOrder)).Rect;

    public void Raise()
    {
        Running.Remove(this);
        if (IsRunning)
            Running.Insert(Running.FindLastIndex(other => other.SortOrder <= sortOrder) + 1, this);
    }

    protected override void OnEnable() => Raise();

    protected override void OnDisable() => Running.Remove(this);
}
