/*
 * Turns the time portion of TimedProcess into a vector between the two ends given to SetInfo, for
 * subclasses to apply in TimeUpdated.
 */
namespace Tamsel.Core.Runtime;

/// <summary>A vector that goes from one value to another along a curve, which may overshoot.</summary>
public class Vector3InterpolateProcess() : TimedProcess(0)
{
    private Vector3 from;
    private Vector3 to;
    private Func<float, float>? curve;
    private Action? onComplete;

    /// <summary>
    /// A curve result of 1.1 on the way from 0 to 10 gives 11. The process lands on its end only if
    /// the curve gives 1 at 1.
    /// </summary>
    public Vector3 CurrentValue => Vector3.Lerp(from, to, curve?.Invoke(TimePortion) ?? TimePortion);

    public void SetInfo(
        Vector3 from,
        Vector3 to,
        float duration,
        float delay = 0,
        Func<float, float>? curve = null,
        Action? onComplete = null
    )
    {
        (this.from, this.to, Duration, Delay) = (from, to, duration, delay);
        (this.curve, this.onComplete) = (curve, onComplete);
    }

    public override void OnTerminate()
    {
        // Applies the last value first, so onComplete finds it in place.
        base.OnTerminate();
        onComplete?.Invoke();
    }
}
