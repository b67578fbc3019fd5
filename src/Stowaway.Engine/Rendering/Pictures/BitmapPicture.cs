using SkiaSharp;

namespace Stowaway.Engine;

/// <summary>A picture that arrives as pixels: a download, or the frames of a video.</summary>
public sealed class BitmapPicture : Picture
{
    private const int LargestSide = 4096;
    private SKImage image;

    private BitmapPicture(SKImage image)
        : base("bitmap") => this.image = image;

    public override Vector2 Size => new(image.Width, image.Height);

    /// <summary>Counts the changes of the pixels, so that stale copies can be told.</summary>
    internal int Version { get; private set; }
    internal override bool IsSlow => false;

    /// <summary>Decodes a PNG, JPEG or WebP file; null if the bytes are not a picture of a sensible size.</summary>
    public static BitmapPicture? Decode(byte[] file) =>
        file.Length > 0 && SKImage.FromEncodedData(file) is { Width: <= LargestSide, Height: <= LargestSide } decoded
            ? new(decoded)
            : null;

    public static BitmapPicture FromPixels(int width, int height, ReadOnlySpan<byte> rgba) =>
        new(Wrap(width, height, rgba));

    public static byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba)
    {
        using var image = Wrap(width, height, rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Replaces the pixels with others of the same size.</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        using var old = image;
        image = Wrap(old.Width, old.Height, rgba);
        Version++;
    }

    private protected override void Draw(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));

    private static SKImage Wrap(int width, int height, ReadOnlySpan<byte> rgba) =>
        SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), rgba);
}
