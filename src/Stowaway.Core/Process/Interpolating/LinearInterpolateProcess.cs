namespace Tamsel.Core.Runtime;

/// <summary>A number that moves at a fixed speed until it is within <paramref name="epsilon"/> of its end.</summary>
public class LinearInterpolateProcess(float start, float end, float speed, float epsilon) : Process
{
    public event Action<float>? UpdateCallback;

    public float Current { get; private set; }

    public void SetInfo(float from, float to) => (start, end, Current) = (from, to, from);

    public override void OnBegin() => Current = start;

    public override void Update(float dt)
    {
        var left = end - Current;
        // A step never passes the end: a long frame would otherwise jump over it and run on for ever.
        if (Math.Abs(left) > epsilon)
            MoveTo(Current + Math.Sign(left) * Math.Min(Math.Abs(left), Math.Abs(speed) * dt));
        else
            Terminate();
    }

    public override void OnTerminate() => MoveTo(end);

    private void MoveTo(float value)
    {
        Current = value;
        UpdateCallback?.Invoke(value);
    }
}
