namespace Stowaway.Engine;

/// <summary>The screen that the game sees, whatever the window's size. Its origin is the bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 400;
    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Area Bounds = new(Vector2.Zero, Size);
}
