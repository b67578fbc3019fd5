using System.Collections.Concurrent;
using SkiaSharp;

namespace Stowaway.Engine;

/// <summary>One character's shape and measures, for a font size of 100. Y points up from the baseline.</summary>
public sealed class Glyph
{
    private const float OutlineWidth = 11;
    private static readonly string[] files = ["fonts/Fredoka.ttf", "fonts/NotoSansSC.otf"];
    private static readonly Lazy<SKFont>[] fonts = Array.ConvertAll(files, Font);
    private static readonly ConcurrentDictionary<char, Glyph> known = [];
    private readonly SKPath? path;

    private Glyph(char character)
    {
        lock (fonts)
        {
            var font = Array.Find(fonts, f => f.Value.ContainsGlyph(character))?.Value;
            IsMissing = font is null;
            font ??= fonts[0].Value;
            var id = font.GetGlyph(IsMissing ? '?' : character);
            Advance = font.GetGlyphWidths([id])[0] + 1.5f;
            path = font.GetGlyphPath(id);
        }
        var ink = SKRect.Inflate(path?.Bounds ?? default, OutlineWidth + 3, OutlineWidth + 3);
        Box = new(new(ink.Left, -ink.Bottom), new(ink.Right, -ink.Top));
        (Face, Outline) = (new Shape(this, 0), new Shape(this, OutlineWidth));
    }

    /// <summary>Whether neither font has the character.</summary>
    public bool IsMissing { get; }
    internal float Advance { get; }
    internal Area Box { get; }
    internal Picture Face { get; }
    internal Picture Outline { get; }

    public static Glyph Of(char character) => known.GetOrAdd(character, static c => new(c));

    /// <summary>
    /// Refuses a font that is missing or unreadable, or that lacks a character that it is there for: the first font
    /// draws all of the English texts, and the second what the first lacks of the Chinese.
    /// </summary>
    /// <param name="english">Each text that may be shown, with its key.</param>
    public static void ExpectFonts(
        IEnumerable<(string Key, string Text)> english,
        IEnumerable<(string Key, string Text)> chinese
    )
    {
        lock (fonts)
        {
            Expect(0, english, _ => true);
            Expect(1, chinese, character => !fonts[0].Value.ContainsGlyph(character));
        }
    }

    private static void Expect(int font, IEnumerable<(string Key, string Text)> texts, Func<char, bool> isFor)
    {
        foreach (var (key, text) in texts)
        {
            foreach (var character in text)
            {
                if (character != '\n' && isFor(character) && !fonts[font].Value.ContainsGlyph(character))
                    throw new ContentException(
                        $"content/{files[font]}: expected a glyph for '{character}' of \"{key}\""
                    );
            }
        }
    }

    private static Lazy<SKFont> Font(string file) =>
        new(() =>
            new SKFont(Typeface(file), 100)
            {
                Hinting = SKFontHinting.None,
                LinearMetrics = true,
                Subpixel = true,
            }
        );

    /// <summary>Without its file, the library would quietly draw in a font of the system's, or in none.</summary>
    private static SKTypeface Typeface(string file) =>
        !Content.Exists(file) ? throw new ContentException($"content/{file} is missing")
        : SKTypeface.FromFile(Content.PathOf(file)) is { GlyphCount: > 0 } typeface ? typeface
        : throw new ContentException($"content/{file}: expected a font");

    private sealed class Shape(Glyph glyph, float grownBy) : Picture("glyph")
    {
        public override Vector2 Size => glyph.Box.Size;
        internal override bool IsSlow => false;

        private protected override void Draw(SKCanvas canvas)
        {
            if (glyph.path is null)
                return;
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeWidth = 2 * grownBy,
            };
            paint.Style = grownBy > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.Translate(-glyph.Box.Min.X, glyph.Box.Max.Y);
            canvas.DrawPath(glyph.path, paint);
        }
    }
}
