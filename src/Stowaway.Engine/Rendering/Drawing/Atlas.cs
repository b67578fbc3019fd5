using System.Collections.Concurrent;

namespace Stowaway.Engine;

/// <summary>Pixels for the graphics card, a border of one pixel included.</summary>
public readonly record struct AtlasUpload(int X, int Y, int Width, int Height, byte[] Pixels);

/// <summary>
/// One texture that holds every picture and glyph in use, each at about the size it is seen. Slow pictures are made
/// on another thread and show a frame or two late. When the texture is full it is emptied and filled afresh.
/// </summary>
public sealed class Atlas(int width, int height)
{
    private const float MostPixels = 1_300_000;
    private readonly Dictionary<(Picture, int), Cell> cells = [];
    private readonly Dictionary<Picture, Cell> latest = [];
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private readonly ConcurrentQueue<(Cell Cell, Made Made)> finished = [];
    private Task worker = Task.CompletedTask;
    private int generation;
    private bool overflowed;
    private bool refilling;

    public int Width => width;
    public int Height => height;
    public int Count => cells.Count;

    /// <summary>Pixels for one screen unit.</summary>
    public float Density { get; set; } = 0.5f;

    /// <summary>Make every picture on the spot, as a screenshot needs.</summary>
    public bool Patient { get; set; }

    /// <summary>What the renderer must copy into the texture, and then clear, before it draws.</summary>
    public List<AtlasUpload> Uploads { get; } = [];

    /// <summary>Whether a picture found no room in this frame.</summary>
    internal bool HasOverflowed => overflowed;

    internal void BeginFrame()
    {
        refilling = overflowed;
        if (overflowed)
        {
            cells.Clear();
            latest.Clear();
            shelves.Clear();
            (overflowed, generation) = (false, generation + 1);
        }
        if (Patient)
            worker.Wait();
        while (finished.TryDequeue(out var done))
        {
            if (done.Cell.Generation == generation)
                Deliver(done.Cell, done.Made);
        }
    }

    /// <param name="scale">How much larger than its natural size the picture is drawn.</param>
    internal bool TryFind(Picture picture, float scale, out Area uv)
    {
        var wanted = Math.Min(scale * Density, MathF.Sqrt(MostPixels / (picture.Size.X * picture.Size.Y)));
        // Sizes come in steps of half an octave, so that a picture at nearly the same size is not made twice.
        var step = picture == Picture.White ? 0 : (int)MathF.Ceiling(MathF.Log2(Math.Max(wanted, 0.02f)) * 2 - 0.1f);
        if (!cells.TryGetValue((picture, step), out var cell) && (cell = Allot(picture, step)) is not null)
            Make(cells[(picture, step)] = cell);
        else if (cell is not null && picture is BitmapPicture bitmap && bitmap.Version != cell.Version)
            Make(cell);
        if (cell is not { IsReady: true })
            cell = latest.GetValueOrDefault(picture);
        uv = cell?.Uv ?? default;
        return cell is not null;
    }

    private static Made RasteriseWithBorder(Cell cell)
    {
        var (w, h) = (cell.Width, cell.Height);
        var padded = new byte[(w + 2) * (h + 2) * 4];
        try
        {
            var pixels = cell.Picture.Rasterise(w, h);
            for (var y = 0; y < h + 2; y++)
            {
                var row = pixels.AsSpan(Math.Clamp(y - 1, 0, h - 1) * w * 4, w * 4);
                var target = padded.AsSpan(y * (w + 2) * 4);
                row[..4].CopyTo(target);
                row.CopyTo(target[4..]);
                row[^4..].CopyTo(target[((w + 1) * 4)..]);
            }
            return new(padded, null);
        }
        catch (Exception failure)
        {
            return new(padded, failure);
        }
    }

    private void Make(Cell cell)
    {
        cell.Version = (cell.Picture as BitmapPicture)?.Version ?? 0;
        if (cell.Picture.IsSlow && !Patient && !refilling)
            worker = worker.ContinueWith(
                _ => finished.Enqueue((cell, RasteriseWithBorder(cell))),
                TaskScheduler.Default
            );
        else
            Deliver(cell, RasteriseWithBorder(cell));
    }

    /// <summary>A picture that could not be made shows blank, and is told of here, on the thread that draws the frames.</summary>
    private void Deliver(Cell cell, Made made)
    {
        Uploads.Add(new(cell.X, cell.Y, cell.Width + 2, cell.Height + 2, made.Pixels));
        cell.IsReady = true;
        latest[cell.Picture] = cell;
        if (made.Failure is { } failure)
            Faults.Report(failure);
    }

    private Cell? Allot(Picture picture, int step)
    {
        var size = Vector2.Clamp(
            Vector2.Round(picture.Size * MathF.Pow(2, step / 2f)),
            Vector2.One,
            new(Math.Min(width, height) - 16)
        );
        var (w, h) = ((int)size.X + 2, (int)size.Y + 2);
        var index = shelves.FindIndex(s => s.Height >= h && s.Height <= h * 1.4f + 8 && s.Used + w <= width);
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Y + shelves[^1].Height;
            if (top + h + 7 <= height)
                shelves.Add((top, (h + 7) / 8 * 8, 0));
            index = shelves.FindLastIndex(s => s.Height >= h && s.Used + w <= width);
        }
        overflowed |= index < 0;
        if (index < 0)
            return null;
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + w };
        var corner = new Vector2(shelf.Used + 1, shelf.Y + 1);
        var whole = new Vector2(width, height);
        return new Cell(
            picture,
            shelf.Used,
            shelf.Y,
            w - 2,
            h - 2,
            new(corner / whole, (corner + size) / whole),
            generation
        );
    }

    private readonly record struct Made(byte[] Pixels, Exception? Failure);

    private sealed record Cell(Picture Picture, int X, int Y, int Width, int Height, Area Uv, int Generation)
    {
        public bool IsReady { get; set; }
        public int Version { get; set; }
    }
}
