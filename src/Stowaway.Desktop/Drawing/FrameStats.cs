namespace Stowaway.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public sealed class FrameStats
{
    public int Draws { get; private set; }
    public int Triangles { get; private set; }

    internal void Clear() => (Draws, Triangles) = (0, 0);

    internal void Count(int corners) => (Draws, Triangles) = (Draws + 1, Triangles + corners / 3);
}
