namespace Stowaway.Engine;

/// <summary>The three-band light and the outline, shared by the graphics card's shader and by icons.</summary>
public static class Toon
{
    public const float BrightAbove = 0.55f;
    public const float DarkBelow = 0.0f;
    public static readonly Vector3 ToLight = Vector3.Normalize(new(-0.42f, 0.72f, -0.55f));
    public static readonly Vector3 Middle = new(0.87f, 0.87f, 0.92f);
    public static readonly Vector3 Dark = new(0.68f, 0.70f, 0.82f);
    public static readonly Color Ink = Color.Hex(0x14233C);

    internal static Vector3 Band(float facing) =>
        facing > BrightAbove ? Vector3.One
        : facing > DarkBelow ? Middle
        : Dark;
}
