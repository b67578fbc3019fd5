namespace Stowaway.Playtest;

/// <summary>The game's own renderer, without a window. It is opened on first use and kept for the process.</summary>
public static class Offscreen
{
    public const int Width = 540;
    public const int Height = 960;
    private static GlSurface? surface;
    private static GlRenderer? renderer;

    /// <summary>Lends the renderer to the calling thread.</summary>
    public static T Use<T>(Func<GlRenderer, GlSurface, T> work)
    {
        surface ??= new GlSurface(offscreen: true);
        surface.SetCurrent(true);
        try
        {
            return work(renderer ??= new GlRenderer(surface.Gl), surface);
        }
        finally
        {
            surface.SetCurrent(false);
        }
    }

    /// <summary>Draws the game as it stands and returns RGBA pixels.</summary>
    public static byte[] Capture(int width = Width, int height = Height) =>
        Use(
            (gl, _) =>
            {
                gl.Patient = true;
                gl.Draw(width, height);
                return gl.ReadPixels();
            }
        );

    /// <param name="rows">How many rows of pixels to keep, from the top.</param>
    public static void Save(string file, int width = Width, int height = Height, int rows = int.MaxValue)
    {
        rows = Math.Min(rows, height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(
            file,
            BitmapPicture.EncodePng(width, rows, Capture(width, height).AsSpan(0, width * rows * 4))
        );
    }
}
