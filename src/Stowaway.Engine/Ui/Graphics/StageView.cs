namespace Stowaway.Engine;

/// <summary>Shows what a stage's camera sees, while the stage is active.</summary>
public sealed class StageView(Stage? stage = null) : Graphic
{
    public Stage? Stage { get; set; } = stage;

    internal override void Paint(DrawList list, in UiItem item)
    {
        var color = Color * item.Tint;
        if (Stage is not { IsRunning: true } || color.A <= 0 || !item.Clip.Overlaps(Rect.Area.Transformed(item.Place)))
            return;
        var size = Vector2.Min(Rect.Area.Size, Screen.Size);
        list.StartBatch(item.Clip, list.Record(Stage.Camera, Stage, size));
        // The picture of a stage lies in the bottom left corner of a texture as large as the screen.
        new Brush(
            list,
            item.Place,
            Rect.Area,
            new(new(0, size.Y / Screen.Height), new(size.X / Screen.Width, 0)),
            color.Pack()
        ).Whole();
    }
}
