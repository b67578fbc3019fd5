using SkiaSharp;

namespace Stowaway.Engine;

/// <summary>Anything flat that can be drawn. It becomes pixels only when it is first seen, at the size it is seen.</summary>
public abstract class Picture(string name) : IContentValue<Picture>
{
    private static readonly AssetShelf<Picture> shelf = new(
        "pictures",
        ".svg",
        (n, file) => new SvgPicture(n, file),
        _ => Blank!
    );

    /// <summary>Plain white, for tinted rectangles.</summary>
    public static Picture White { get; } = new SolidPicture("white", SKColors.White);
    public static Picture Blank { get; } = new SolidPicture("blank", SKColors.Transparent);
    public static IEnumerable<string> Names => shelf.Names;

    public string Name => name;

    /// <summary>The natural size, in screen units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The left, top, right and bottom margins that keep their size when the picture is stretched.</summary>
    public virtual Vector4 Border => default;

    /// <summary>Whether making the pixels is slow enough to be kept off the frame loop.</summary>
    internal virtual bool IsSlow => true;

    /// <summary>The picture content/pictures/NAME.svg.</summary>
    public static Picture Get(string name) => shelf.Get(name);

    public static Picture FromContent(string text) => shelf.Require(text);

    /// <summary>Premultiplied RGBA pixels, top row first. May be called on any thread.</summary>
    public virtual byte[] Rasterise(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Draw(canvas);
        return bitmap.Bytes;
    }

    public override string ToString() => name;

    /// <summary>Draws the picture at its natural size.</summary>
    private protected virtual void Draw(SKCanvas canvas) { }

    private sealed class SolidPicture(string name, SKColor color) : Picture(name)
    {
        public override Vector2 Size => new(8);
        internal override bool IsSlow => false;

        private protected override void Draw(SKCanvas canvas) => canvas.Clear(color);
    }
}
