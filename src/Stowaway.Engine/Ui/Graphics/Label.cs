namespace Stowaway.Engine;

/// <summary>
/// Text, with <c>&lt;color=red&gt;</c> tags. With a width it shrinks to fit on one line; with a height as well it wraps
/// first. Light text gets a dark outline.
/// </summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.5f;
    private readonly TextLayout layout = new();
    private string text = "";
    private Language translatedTo;
    private (string?, float, Vector2, TextAlign) fitted;
    private float fittedSize;

    /// <summary>Shows the text of a localisation key. Setting <see cref="Text"/> clears it.</summary>
    public string Key
    {
        get;
        set => (field, text, translatedTo) = (value, Texts.Get(value), Texts.Language);
    } = "";

    /// <summary>What is shown. Set it to numbers, or to what has been through <see cref="Texts"/> already.</summary>
    public string Text
    {
        get
        {
            if (translatedTo != Texts.Language && Key != "")
                Key = Key;
            return text;
        }
        set
        {
            Key = "";
            text = value;
        }
    }

    public string PlainText => TextLayout.WithoutTags(Text);
    public float FontSize { get; set; } = 44;
    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Left null, light colours are outlined.</summary>
    public bool? Outlined { get; set; }

    /// <summary>In a layout, takes only the room that its text needs; its width is then just a limit.</summary>
    public bool Hugs { get; set; }

    /// <summary>How many characters are shown, for typing a text out.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;
    public int CharacterCount => Fitted().Length;
    public Vector2 PreferredSize => Fitted().Size;

    /// <summary>Shows a localised format filled with values.</summary>
    public void Format(string key, params ReadOnlySpan<object?> values) => Text = Texts.Format(key, values);

    internal override void Paint(DrawList list, in UiItem item)
    {
        var (block, area, color) = (Fitted(), Rect.Area, Color * item.Tint);
        var centre = area.Centre + Vector2.UnitX * (((int)Align - 1) * (area.Size.X - block.Size.X) / 2);
        if (color.A <= 0 || !item.Clip.Overlaps(Area.Around(centre, block.Size).Transformed(item.Place)))
            return;
        var place = Matrix3x2.CreateTranslation(centre) * item.Place;
        if (Outlined ?? Color.R + 2 * Color.G + Color.B > 1.9f)
            PaintGlyphs(
                list,
                Matrix3x2.CreateTranslation(0, -0.025f * fittedSize) * place,
                Toon.Ink.Faded(color.A * color.A),
                outline: true
            );
        PaintGlyphs(list, place, color, outline: false);
    }

    private void PaintGlyphs(DrawList list, in Matrix3x2 place, Color color, bool outline)
    {
        // Small glyphs are made half as large again, which keeps them crisp between pixels.
        var scale = fittedSize / 100 * (fittedSize * list.Atlas.Density < 40 ? 1.4f : 1);
        foreach (var placed in layout.Glyphs)
        {
            if (
                placed.Index < VisibleCharacters
                && list.Atlas.TryFind(outline ? placed.Glyph.Outline : placed.Glyph.Face, scale, out var uv)
            )
                new Brush(
                    list,
                    place,
                    placed.Box(fittedSize),
                    uv,
                    (outline ? color : placed.Color?.Faded(color.A) ?? color).Pack()
                ).Whole();
        }
    }

    private TextLayout Fitted()
    {
        var room = Rect.Area.Size;
        if (fitted == (Text, FontSize, room, Align))
            return layout;
        fitted = (Text, FontSize, room, Align);
        for (fittedSize = FontSize; ; fittedSize *= 0.95f)
        {
            layout.Arrange(text, fittedSize, room is { X: > 0, Y: > 0 } ? room.X : float.MaxValue, Align);
            var fits =
                (room.X <= 0 || layout.Size.X <= room.X)
                && (room.Y <= 0 || layout.Size.Y <= Math.Max(room.Y, fittedSize * 1.3f));
            if (fits || fittedSize <= FontSize * SmallestShare)
                return layout;
        }
    }
}
