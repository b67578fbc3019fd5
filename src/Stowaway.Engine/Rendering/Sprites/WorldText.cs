/*
 * Draws a string as glyph sprites around its object's position. Paint has TextLayout place the
 * glyphs at the fixed size Em, then scales the axes by Size / Em, so a new Size or Color needs no
 * new layout.
 */
namespace Stowaway.Engine;

/// <summary>One outlined line of text in the world, centred on its object.</summary>
public sealed class WorldText : Renderer, ITinted
{
    private const float Em = 100;
    private readonly TextLayout layout = new();

    /// <summary>Shown as it is: localise it first.</summary>
    public string Text { get; set; } = "";

    /// <summary>The font size, in the object's units.</summary>
    public float Size { get; set; } = 0.5f;
    public Color Color { get; set; } = Color.White;
    public Facing Facing { get; init; } = Facing.Camera;
    public SpriteLayer Layer { get; init; } = SpriteLayer.Overlay;

    internal override void Paint(ScenePass pass)
    {
        // Returns at once while Text is unchanged. With no limit on the width, only a newline
        // breaks the text.
        layout.Arrange(Text, Em, float.MaxValue, TextAlign.Centre);
        var (right, up) = Sprite.AxesOf(Object, Facing, pass);
        (right, up) = (right * Size / Em, up * Size / Em);
        // Outlines are submitted in the first round and faces in the second, so that an outline
        // does not follow its neighbour's face.
        for (var round = 0; round < 2; round++)
        {
            foreach (var placed in layout.Glyphs)
            {
                var box = placed.Box(Em);
                // A tag's colour replaces Color but still takes its alpha.
                var color = round == 0 ? Toon.Ink.Faded(Color.A) : placed.Color?.Faded(Color.A) ?? Color;
                var centre = Object.Position + right * box.Centre.X + up * box.Centre.Y;
                pass.Sprite(
                    Layer,
                    round == 0 ? placed.Glyph.Outline : placed.Glyph.Face,
                    centre,
                    right * box.Size.X / 2,
                    up * box.Size.Y / 2,
                    color.Pack()
                );
            }
        }
    }
}
