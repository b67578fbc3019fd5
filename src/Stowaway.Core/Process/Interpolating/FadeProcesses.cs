namespace Tamsel.Core.Runtime;

/// <summary>Changes a graphic's alpha.</summary>
public abstract class FadeProcess(float duration, ITinted graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    protected override void TimeUpdated() => graphic.Color = graphic.Color.WithAlpha(CurrentValue);
}

/// <summary>Fades the scene in by taking away the graphic that covers it.</summary>
public sealed class FadeInProcess(float duration, ITinted graphic, float startAlpha, float endAlpha)
    : FadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, ITinted graphic, bool fromCurrent = false, float endAlpha = 0)
        : this(duration, graphic, fromCurrent ? graphic.Color.A : 1, endAlpha) { }
}

/// <summary>Fades the scene out by covering it with the graphic.</summary>
public sealed class FadeOutProcess(float duration, ITinted graphic, float startAlpha, float endAlpha)
    : FadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, ITinted graphic, bool fromCurrent = false, float endAlpha = 1)
        : this(duration, graphic, fromCurrent ? graphic.Color.A : 0, endAlpha) { }
}
