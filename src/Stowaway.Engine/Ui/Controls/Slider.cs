namespace Stowaway.Engine;

/// <summary>A value from 0 to 1, shown as the width of a fill. It can be dragged once it blocks the pointer.</summary>
public sealed class Slider : Graphic, IDraggable
{
    public event Action<float>? Changed;

    /// <summary>Stretched over its parent; its right edge follows the value.</summary>
    public required Image Fill { get; init; }
    public Label? Caption { get; set; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Fill.Rect.AnchorMax = new(field, 1);
            Fill.Enabled = field > 0;
        }
    }

    bool IDraggable.GrabsAtOnce => true;

    public Tween ValueTo(float value, float duration) =>
        TweenShortcuts.Between(Object, this, () => Value, v => Value = v, value, duration, float.Lerp);

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        Value = (Rect.ScreenToLocal(to).X - Rect.Area.Min.X) / Rect.Area.Size.X;
        Changed?.Invoke(Value);
    }

    void IDraggable.Drop() { }
}
