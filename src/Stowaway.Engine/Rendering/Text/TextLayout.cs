/*
 * Turns tagged text into positioned glyphs. Arrange runs three steps that share state: ReadTags
 * fills letters, BreakLines cuts them into ranges in lines, and the last loop walks those ranges
 * to fill Glyphs. The lists are reused, so a new arrangement overwrites the one before.
 */
namespace Stowaway.Engine;

/// <summary>
/// The numbers count: half of each is the share of a line's spare width that goes before it.
/// </summary>
public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <param name="Index">Counts the characters before it, spaces included and tags not.</param>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, Color? Color, int Index)
{
    public Area Box(float size) => new(Pen + Glyph.Box.Min * size / 100, Pen + Glyph.Box.Max * size / 100);
}

/// <summary>Breaks a text with colour tags into lines, in a block that is centred on the origin.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.22f;
    /// <summary>
    /// These give no break before themselves, so the character ahead of one moves to the next line
    /// with it.
    /// </summary>
    private const string NeverFirst = "，。！？：；、）”…";
    private readonly List<(char Character, Color? Color)> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private (string?, float, float, TextAlign) arranged;

    public List<PlacedGlyph> Glyphs { get; } = [];
    public Vector2 Size { get; private set; }
    public int Length => letters.Count;

    public static string WithoutTags(string text)
    {
        var layout = new TextLayout();
        layout.ReadTags(text);
        return string.Concat(layout.letters.Select(letter => letter.Character));
    }

    public void Arrange(string text, float size, float mostWidth, TextAlign align)
    {
        if (arranged == (text, size, mostWidth, align))
            return;
        arranged = (text, size, mostWidth, align);
        ReadTags(text);
        BreakLines(size / 100, mostWidth);
        var widest = 0f;
        foreach (var line in lines)
            widest = Math.Max(widest, line.Width);
        Size = new(widest, lines.Count * size * LineHeight);
        Glyphs.Clear();
        for (var row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            // With a widest line of 300, one of 200 starts at -150, -100 or -50 for Left, Centre
            // or Right. The pen's height is the baseline: -35.5 for a single line at size 100.
            var pen = new Vector2(
                (widest - width) * (int)align / 2 - widest / 2,
                Size.Y / 2 - (row + 0.5f) * size * LineHeight - 0.355f * size
            );
            for (var i = start; i < end; i++)
            {
                var glyph = Glyph.Of(letters[i].Character);
                // A space makes no glyph but still moves the pen and uses up an index.
                if (letters[i].Character != ' ')
                    Glyphs.Add(new(glyph, pen, letters[i].Color, i));
                pen.X += glyph.Advance * size / 100;
            }
        }
    }

    private static Color? Named(ReadOnlySpan<char> name) =>
        Color.TryParse(name, out var color)
            ? color
            : name switch
            {
                "red" => Color.Hex(0xFF5A52),
                "yellow" => Color.Hex(0xFFC531),
                "green" => Color.Hex(0x4CC95B),
                "cyan" => Color.Hex(0x19D3C5),
                _ => null,
            };

    private void ReadTags(ReadOnlySpan<char> text)
    {
        letters.Clear();
        Color? color = null;
        for (; !text.IsEmpty; text = text[1..])
        {
            // An opening without a closing bracket is kept as plain letters.
            if ((text.StartsWith("<color=") || text.StartsWith("</color")) && text.IndexOf('>') is var close and > 0)
            {
                // Both openings are seven characters long, so one slice serves: "red" from
                // "<color=red>", nothing from "</color>". Colours do not nest; each tag replaces
                // the last.
                color = Named(text["<color=".Length..close]);
                // Leaves the bracket in front, for the loop's own step to remove.
                text = text[close..];
            }
            else
            {
                letters.Add((text[0], color));
            }
        }
    }

    /// <summary>
    /// If "ab cd" has room for three letters of equal width, "c" overflows: the line ends before
    /// the space, and measuring resumes at "c".
    /// </summary>
    private void BreakLines(float scale, float mostWidth)
    {
        lines.Clear();
        var (start, width, breakAt, widthAtBreak) = (0, 0f, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var character = letters[i].Character;
            // Chinese breaks between any two characters, other scripts at spaces.
            if (character is ' ' or '\n' || (character >= '\u2E80' && !NeverFirst.Contains(character)))
                (breakAt, widthAtBreak) = (i, width);
            if (character != '\n')
                width += Glyph.Of(character).Advance * scale;
            // A break must lie past the line's start, or the same letters would be measured
            // forever. A word too long for the line therefore overflows.
            if (character != '\n' && (width <= mostWidth || breakAt <= start))
                continue;
            lines.Add((start, breakAt, widthAtBreak));
            // A space or newline at the break is swallowed; any other character opens the next
            // line.
            start = letters[breakAt].Character is ' ' or '\n' ? breakAt + 1 : breakAt;
            (i, width) = (start - 1, 0);
        }
        lines.Add((start, letters.Count, width));
    }
}
