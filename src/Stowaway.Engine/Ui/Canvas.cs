namespace Stowaway.Engine;

/// <summary>
/// The root of a piece of interface. Higher sort orders lie on top; among equals, the one raised last. One that is
/// switched on takes input only once an entrance's time has passed, as a panel that is shown does, for the tap that
/// switched it on may be the first of a double-click.
/// </summary>
public sealed class Canvas(int sortOrder) : UiComponent
{
    internal static readonly List<Canvas> Running = [];

    static Canvas() => Statics.OnReset(Running.Clear);

    public int SortOrder => sortOrder;

    /// <summary>When it was last switched on, in real time.</summary>
    internal double EnabledAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Whether it has been on for an entrance's time, and so takes input.</summary>
    public bool IsIn => Time.RealNow - EnabledAt >= PanelElement.InTime;

    /// <summary>Makes a rectangle that fills the screen, with a canvas on it.</summary>
    public static UiRect Create(string name, SceneObject? parent, int sortOrder) =>
        new UiRect(name, parent).Stretched().Add(new Canvas(sortOrder)).Rect;

    public void Raise()
    {
        Running.Remove(this);
        if (IsRunning)
            Running.Insert(Running.FindLastIndex(other => other.SortOrder <= sortOrder) + 1, this);
    }

    protected override void OnEnable()
    {
        EnabledAt = Time.RealNow;
        // A floating text or an effect takes no taps, and leaves a click to go on.
        if (Object.GetInChildren<Button>() is not null)
            TapRun.Opened();
        Raise();
    }

    protected override void OnDisable() => Running.Remove(this);
}
