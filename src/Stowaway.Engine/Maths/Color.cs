/*
 * Keeps a colour as four floats, which nothing holds to the range 0 to 1 until Pack clamps them
 * into bytes; text is read through Hex, and blending goes through Vector4.
 */
using System.Globalization;

namespace Stowaway.Engine;

/// <summary>A colour with straight (not premultiplied) alpha. Content writes it "#RRGGBB" or "#RRGGBBAA".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IContentValue<Color>
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White at zero alpha, so a Lerp between this and White changes only the alpha and passes
    /// through no grey.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // Eight digits carry the alpha in the low byte: "#FFC53180" gives Hex 0xFFC531 and an
        // alpha of 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color FromContent(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException("expected a colour such as \"#FFC531\"");

    public static Color Lerp(Color a, Color b, float t) => From(Vector4.Lerp(a.ToVector(), b.ToVector(), t));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float share) => this with { A = A * share };

    public Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Premultiplied RGBA bytes. An additive colour has no alpha, so it covers nothing.</summary>
    public uint Pack(bool additive = false)
    {
        var v = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One);
        // The casts below truncate, so adding 0.5 rounds to the nearest byte: white at alpha 0.5
        // gives 127.5 + 0.5 = 128 in each. An additive alpha of 0 becomes 0.5 and still truncates
        // to 0.
        v = new Vector4(v.X * v.W, v.Y * v.W, v.Z * v.W, additive ? 0 : v.W) * 255 + new Vector4(0.5f);
        return (uint)v.X | (uint)v.Y << 8 | (uint)v.Z << 16 | (uint)v.W << 24;
    }
}
