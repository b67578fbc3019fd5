namespace Tamsel.Core.Runtime;

/// <summary>A number that goes evenly from one value to another.</summary>
public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    public float CurrentValue => float.Lerp(startValue, endValue, TimePortion);
}
