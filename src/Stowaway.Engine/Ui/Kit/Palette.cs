namespace Stowaway.Engine;

public static class Palette
{
    public static readonly Color Ink = Toon.Ink;
    public static readonly Color Deep = Color.Hex(0x0B3554);
    public static readonly Color Water = Color.Hex(0x11698E);
    public static readonly Color Dimmer = Color.Hex(0x07253D).WithAlpha(0.84f);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Green = Color.Hex(0x4CC95B);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Blue = Color.Hex(0x3AA7F0);
    public static readonly Color Red = Color.Hex(0xFF5A52);
    public static readonly Color Grey = Color.Hex(0x9AA7B5);
}

/// <summary>Green goes or buys, yellow is a video, blue is neutral, red is danger, grey is unavailable.</summary>
public enum ButtonColor
{
    Green,
    Yellow,
    Blue,
    Red,
    Grey,
}
