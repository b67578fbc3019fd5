namespace Stowaway.Engine;

/// <summary>Chainable placing of rectangles and of the components on them.</summary>
public static class UiPlacing
{
    extension<T>(T part)
        where T : IUiPart
    {
        /// <summary>Puts the centre at an offset from the parent's centre; Y is up.</summary>
        public T At(float x, float y) => part.Changed(rect => rect.AnchoredPosition = new(x, y));

        /// <summary>Puts the centre at an offset from a point of the parent, such as <see cref="Anchor.Top"/>.</summary>
        public T At(Vector2 anchor, float x, float y) =>
            part.Changed(rect => rect.AnchorMin = rect.AnchorMax = anchor).At(x, y);

        public T Sized(float width, float height) => part.Changed(rect => rect.Size = new(width, height));

        /// <summary>Fills the parent, less a margin.</summary>
        public T Stretched(float margin = 0) =>
            part.Changed(rect =>
                (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Vector2.Zero, Vector2.One, new(-2 * margin))
            );

        public T Pivoted(Vector2 pivot) => part.Changed(rect => rect.Pivot = pivot);

        public T Turned(float degrees) => part.Changed(rect => rect.Angle = degrees);

        public T Moving(Motion motion) => part.Changed(rect => rect.Motion = motion);

        public T Hidden() => part.Changed(rect => rect.SetActive(false));

        private T Changed(Action<UiRect> change)
        {
            change(part.Rect);
            return part;
        }
    }

    public static void SetActive(this UiComponent part, bool active) => part.Object.SetActive(active);

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }
}
