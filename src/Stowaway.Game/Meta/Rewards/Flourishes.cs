namespace Stowaway.Game;

internal static class Flourishes
{
    /// <summary>Grows a rectangle from nothing to its full size, with overshoot.</summary>
    public static Tween PopIn(this UiRect rect, float duration)
    {
        rect.LocalScale = Vector3.Zero;
        return rect.ScaleTo(1, duration).SetEase(Ease.OutBack);
    }
}
