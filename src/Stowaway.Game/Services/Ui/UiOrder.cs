namespace Stowaway.Game;

/// <summary>Sort orders of the interface, from back to front. Among equals, the panel shown last is on top.</summary>
public static class UiOrder
{
    public const int Hud = 0;
    public const int Bars = 10;
    public const int Menu = 20;

    /// <summary>The suit trial starts a level, so whatever else has opened must be dealt with first.</summary>
    public const int Trial = 50;
    public const int Screen = 100;
    public const int GoldBar = 150;

    /// <summary>For screens that hide even the gold bar.</summary>
    public const int Cover = 160;
    public const int Received = 200;
    public const int Flying = 300;
    public const int Dialog = 1000;
    public const int Toast = 20000;
    public const int Splash = 25000;
}
