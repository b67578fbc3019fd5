namespace Stowaway.Game;

/// <summary>Keeps "Tap to play" at the foot of the screen, or just above the imposter where it would hide him.</summary>
public sealed class PlayPrompt : UiComponent
{
    public const float UsualY = 350;
    private static readonly Vector2 reach = new(340, 80);

    protected override void OnLateFrame()
    {
        if (GameController.Instance?.levelController?.GetImposter() is not { } imposter)
            return;
        var feet = Camera.Main.WorldToScreen(imposter.Object.Position);
        var head = Camera.Main.WorldToScreen(imposter.Object.Position + Vector3.UnitY * 2.4f);
        var hidesHim = Math.Abs(feet.X - Screen.Width / 2f) < reach.X && feet.Y < UsualY + reach.Y;
        Rect.AnchoredPosition = new(0, hidesHim ? Math.Max(UsualY, head.Y + reach.Y + 30) : UsualY);
    }
}
