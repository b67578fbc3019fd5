namespace Stowaway.Game;

/// <summary>
/// Keeps "Tap to play" at the foot of the screen. Where it would hide the imposter it steps aside, or, with no room
/// beside him, rises above his head.
/// </summary>
public sealed class PlayPrompt : UiComponent
{
    public const float UsualY = 350;
    public const float HalfWidth = 300;
    public const float HalfHeight = 70;

    // The ring beneath him reaches about this far, in world units, and is as much a part of him as his head.
    private const float RingRadius = 1;
    private const float Height = 2.4f;
    private const float Margin = 24;

    protected override void OnLateFrame()
    {
        if (GameController.Instance?.levelController?.GetImposter() is not { } imposter)
            return;
        var at = imposter.Object.Position;
        var feet = Camera.Main.WorldToScreen(at) - new Vector2(Screen.Width / 2f, 0);
        var reach = Math.Abs(
            Camera.Main.WorldToScreen(at + Vector3.UnitX * RingRadius).X - Camera.Main.WorldToScreen(at).X
        );
        var near = Camera.Main.WorldToScreen(at - Vector3.UnitZ * RingRadius);
        var clear = reach + Margin + HalfWidth;
        var hidesHim = Math.Abs(feet.X) < clear && Math.Min(near.Y, feet.Y) < UsualY + HalfHeight + Margin;
        if (!hidesHim)
        {
            Rect.AnchoredPosition = new(0, UsualY);
            return;
        }
        var aside = feet.X - Math.Sign(feet.X == 0 ? 1 : feet.X) * clear;
        if (Math.Abs(aside) + HalfWidth <= Screen.Width / 2f - Margin)
            Rect.AnchoredPosition = new(aside, UsualY);
        else
        {
            var head = Camera.Main.WorldToScreen(at + Vector3.UnitY * Height);
            Rect.AnchoredPosition = new(0, Math.Max(UsualY, head.Y + HalfHeight + Margin));
        }
    }
}
