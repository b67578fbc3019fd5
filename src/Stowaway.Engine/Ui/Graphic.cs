namespace Stowaway.Engine;

/// <summary>Something of the interface that is drawn or hit. A plain one draws nothing.</summary>
public class Graphic : UiComponent, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops the pointer from reaching what lies beneath, the world included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Promises that it is opaque, so that nothing beneath is drawn while it fills the screen.</summary>
    public bool IsOpaque { get; set; }

    internal virtual void Paint(DrawList list, in UiItem item) { }
}
