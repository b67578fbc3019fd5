/*
 * Bends a tween's even progress into an eased one. Apply pins the ends to exactly 0 and 1, and
 * many curves are derived from an In curve by Out and InOut, which call Apply again. Linear has no
 * arm of its own and falls through to the default.
 */
namespace Stowaway.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InQuint,
    OutQuint,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Lets the Back curves leave the range 0 to 1: InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.OutQuint => Out(Ease.InQuint, t),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI + t * MathF.PI)),
            _ => t,
        };

    /// <summary>
    /// The In curve turned round: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Each half runs at double speed and half height: InOutQuad gives 0.125 at 0.25 and 0.875 at
    /// 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Apply(2 * t) / 2 : 0.5f + Out(easeIn, 2 * t - 1) / 2;
}
