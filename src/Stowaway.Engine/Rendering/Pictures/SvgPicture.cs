/*
 * Loads an SVG in two stages. The constructor reads the text and scans its root tag for the size
 * and border, so layout can use them at once and a bad size fails early. The costly parse waits
 * for the first Draw, whose result is kept for later ones.
 */
using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Stowaway.Engine;

/// <summary>An SVG file. Its root gives <c>width</c> and <c>height</c>, and <c>data-border</c> if it is sliced.</summary>
internal sealed class SvgPicture : Picture
{
    /// <summary>
    /// Shared by every SvgPicture, so only one parses at a time, even when several are rasterised
    /// on different threads.
    /// </summary>
    private static readonly Lock parser = new();
    private readonly string file;
    private readonly string markup;
    private SKPicture? drawing;

    public SvgPicture(string name, string file)
        : base(name)
    {
        this.file = file;
        markup = Content.ReadText(file);
        // Each must be exactly one positive number. A missing attribute gives an empty array and
        // "100px" reads as 0, so both are refused.
        Size = (RootNumbers("width"), RootNumbers("height")) is ([> 0 and var width], [> 0 and var height])
            ? new(width, height)
            : throw new ContentSource(file, 1).Error("expected an <svg> with a width and a height");
        if (RootNumbers("data-border") is { Length: 4 } border)
            Border = new Vector4(border);
    }

    public override Vector2 Size { get; }
    public override Vector4 Border { get; }

    private protected override void Draw(SKCanvas canvas)
    {
        lock (parser)
        {
            try
            {
                drawing ??= SKSvg.CreateFromSvg(markup).Picture;
            }
            catch (System.Xml.XmlException e)
            {
                throw new ContentSource(file, e.LineNumber).Error($"expected valid SVG ({e.Message})");
            }
        }
        canvas.DrawPicture(drawing);
    }

    /// <summary>
    /// Searches the text of the root tag without parsing it. The attribute must follow a space and
    /// use double quotes; the space also keeps "width" from matching inside "stroke-width".
    /// </summary>
    private float[] RootNumbers(string attribute)
    {
        var root = markup.AsSpan(Math.Max(0, markup.IndexOf("<svg", StringComparison.Ordinal)));
        root = root[..(root.IndexOf('>') + 1)];
        var at = root.IndexOf($" {attribute}=\"");
        if (at < 0)
            return [];
        // The 3 skips the space, the equals sign and the opening quote.
        var value = root[(at + attribute.Length + 3)..];
        return Array.ConvertAll(
            value[..Math.Max(0, value.IndexOf('"'))].ToString().Split(' '),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : 0
        );
    }
}
