namespace Stowaway.Engine;

/// <summary>A rectangle that is cut out of the navigation mesh while this component is running.</summary>
public sealed class NavCut : Component
{
    /// <summary>Across and along the object.</summary>
    public required Vector2 Size { get; init; }

    internal Vector2[] Outline => NavSource.Rectangle(Object.Position.XZ(), Size, Object.Yaw);

    protected override void OnEnable() => Navigation.Change(cuts => cuts.Add(this));

    protected override void OnDisable() => Navigation.Change(cuts => cuts.Remove(this));
}
