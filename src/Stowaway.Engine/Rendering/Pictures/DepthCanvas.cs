/*
 * Keeps a packed colour and a depth for each pixel, row by row. Fill tests every covered pixel
 * against the stored depth, so opaque triangles may come in any order, while translucent ones
 * blend with whatever is already there. Shrink then averages the result into the smaller final
 * image.
 */
namespace Stowaway.Engine;

/// <summary>A small software frame buffer that fills toon-shaded triangles.</summary>
internal sealed class DepthCanvas
{
    private readonly uint[] colors;
    private readonly float[] depths;

    public DepthCanvas(int width, int height)
    {
        (Width, Height, colors, depths) = (width, height, new uint[width * height], new float[width * height]);
        // Smaller depths are nearer, so the first triangle to reach a pixel passes the test.
        Array.Fill(depths, float.MaxValue);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Corners are (x, y, depth, how much the surface faces the light).</summary>
    public void Fill(Vector4 a, Vector4 b, Vector4 c, Color color)
    {
        // Twice the signed area. It is positive for corners that run clockwise on screen, such as
        // (0,0), (4,0), (0,4), which gives 16; the others face away or are edge-on, and a zero
        // would break the division below.
        var area = Side(a, b, c.X, c.Y);
        if (area <= 0)
            return;
        var (min, max) = (Vector4.Min(a, Vector4.Min(b, c)), Vector4.Max(a, Vector4.Max(b, c)));
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(Height - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(Width - 1, (int)max.X); x++)
            {
                // Each corner's weight comes from the edge opposite it, measured at the pixel's
                // centre. The weights add up to 1, and a negative one means that the centre is
                // outside.
                var weights =
                    new Vector3(
                        Side(b, c, x + 0.5f, y + 0.5f),
                        Side(c, a, x + 0.5f, y + 0.5f),
                        Side(a, b, x + 0.5f, y + 0.5f)
                    ) / area;
                var point = a * weights.X + b * weights.Y + c * weights.Z;
                var at = y * Width + x;
                if (weights.X < 0 || weights.Y < 0 || weights.Z < 0 || point.Z >= depths[at])
                    continue;
                // Tints can push a channel above 1, and Pack would spill that into the next
                // channel.
                var lit = new Vector4(Vector3.Min(color.ToVector().AsVector3() * Toon.Band(point.W), Vector3.One), 1);
                // Over an empty pixel, an alpha of 0.5 stores half the colour and half the alpha,
                // which is already premultiplied. The depth is written even then, so later
                // triangles behind stay hidden.
                colors[at] = Pack(Vector4.Lerp(Unpack(colors[at]), lit * 255, color.A));
                depths[at] = point.Z;
            }
        }
    }

    /// <summary>Premultiplied RGBA bytes, averaged over squares of pixels.</summary>
    public byte[] Shrink(int factor)
    {
        var width = Width / factor;
        var bytes = new byte[width * (Height / factor) * 4];
        for (var pixel = 0; pixel < bytes.Length / 4; pixel++)
        {
            // With a factor of 2, output pixel 1 averages columns 2 and 3 of rows 0 and 1.
            var sum = Vector4.Zero;
            for (var i = 0; i < factor * factor; i++)
                sum += Unpack(
                    colors[(pixel / width * factor + i / factor) * Width + pixel % width * factor + i % factor]
                );
            BitConverter.TryWriteBytes(bytes.AsSpan(pixel * 4), Pack(sum / (factor * factor)));
        }
        return bytes;
    }

    private static float Side(Vector4 from, Vector4 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Vector4 Unpack(uint bits) => new(bits & 255, bits >> 8 & 255, bits >> 16 & 255, bits >> 24);

    private static uint Pack(Vector4 v) => (uint)v.X | (uint)v.Y << 8 | (uint)v.Z << 16 | (uint)v.W << 24;
}
