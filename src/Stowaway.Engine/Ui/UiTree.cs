namespace Stowaway.Engine;

/// <summary>A graphic as it stands on the screen, with what it inherits from above.</summary>
public readonly record struct UiItem(
    Graphic Graphic,
    Matrix3x2 Place,
    Color Tint,
    Area Clip,
    bool Interactable,
    bool Highlighted
)
{
    public bool Contains(Vector2 point) =>
        Clip.Contains(point)
        && Matrix3x2.Invert(Place, out var toLocal)
        && Graphic.Rect.Area.Contains(Vector2.Transform(point, toLocal));

    internal bool CoversScreen =>
        Graphic.IsOpaque
        && Tint.A * Graphic.Color.A >= 1
        && Contains(Vector2.One)
        && Contains(Screen.Size - Vector2.One);
}

/// <summary>Lays out the visible interface and lists its graphics from back to front.</summary>
public static class UiTree
{
    private static readonly List<UiItem> items = [];
    private static bool forPainting;

    /// <summary>The list is good until the next call.</summary>
    /// <param name="painting">Add the movements that are only for show.</param>
    public static List<UiItem> Collect(bool painting = false)
    {
        items.Clear();
        forPainting = painting;
        foreach (var canvas in Canvas.Running)
        {
            var above = new UiItem(null!, Matrix3x2.Identity, Color.White, Screen.Bounds, canvas.IsIn, false);
            for (var ancestor = canvas.Object.Parent; ancestor is not null; ancestor = ancestor.Parent)
            {
                if (ancestor.Get<FadeGroup>() is { } group)
                    above = Under(group, above);
            }
            Visit(canvas.Object, above, canvas);
        }
        return items;
    }

    /// <summary>The frontmost graphic that blocks the pointer at a point.</summary>
    public static UiItem? HitTest(List<UiItem> among, Vector2 point)
    {
        for (var i = among.Count - 1; i >= 0; i--)
        {
            if (among[i].Graphic.BlocksPointer && among[i].Contains(point))
                return among[i];
        }
        return null;
    }

    /// <summary>The index of the first graphic that is not hidden by an opaque one, or -1 if the world shows too.</summary>
    public static int FirstVisible(List<UiItem> among) => among.FindLastIndex(static item => item.CoversScreen);

    private static UiItem Under(FadeGroup group, in UiItem above) =>
        above with
        {
            Tint = above.Tint.Faded(group.Alpha),
            Interactable = above.Interactable && group.Interactable,
        };

    /// <param name="state">Its place holds only the movement for show, which is applied on the screen.</param>
    private static void Visit(SceneObject node, UiItem state, Canvas root)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas canvas && canvas != root)
                return;
            if (components[i] is FadeGroup group)
                state = Under(group, state);
        }
        if (state.Tint.A <= 0)
            return;
        if (node is UiRect rect)
            VisitRect(rect, ref state);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Visit(node.Children[i], state, root);
        }
    }

    private static void VisitRect(UiRect rect, ref UiItem state)
    {
        rect.Get<Layout>()?.Arrange();
        if (forPainting && rect.Motion != Motion.None)
            state = state with { Place = MotionOf(rect) * state.Place };
        if (forPainting && rect.Get<Button>() is { } button)
            state = button.Dress(state);
        var place = UiRect.Flatten(rect.WorldMatrix) * state.Place;
        for (var i = 0; i < rect.Components.Count; i++)
        {
            if (rect.Components[i] is Graphic { IsRunning: true } graphic)
                items.Add(state with { Graphic = graphic, Place = place });
        }
        if (rect.Clips)
            state = state with { Clip = state.Clip.Intersect(rect.Area.Transformed(place)) };
    }

    private static Matrix3x2 MotionOf(UiRect rect)
    {
        var (time, centre) = ((float)(Time.RealNow % 3600), rect.Position.XY());
        return rect.Motion switch
        {
            Motion.Spin => Matrix3x2.CreateRotation(-0.5f * time, centre),
            Motion.Pulse => Matrix3x2.CreateScale(1 + 0.045f * MathF.Sin(5 * time), centre),
            Motion.Bob => Matrix3x2.CreateTranslation(0, 10 * MathF.Sin(3 * time + centre.X / 100)),
            _ => Matrix3x2.CreateRotation(
                0.14f * MathF.Sin(22 * time) * Math.Max(0, 3 * MathF.Sin(3 * time) - 2),
                centre
            ),
        };
    }
}
