namespace Tamsel.Core.Runtime.Utils;

/// <summary>Timers that belong to no scene.</summary>
public sealed class TimeManager : Component
{
    /// <summary>Searches the scenes on every read: not for every frame.</summary>
    public static TimeManager Instance => World.Find<TimeManager>() ?? Make();

    /// <summary>The count of the stepped counter.</summary>
    public float TimeValue { get; private set; }

    public void Once(float seconds, Action? action, TimeMode clock = default)
    {
        Log.Info($"开始计时：{seconds}");
        After(seconds, () => action?.Invoke()).SetTimeMode(clock);
    }

    /// <summary>Counts from 1 to <paramref name="EndTime"/>, one step every <paramref name="OnceTime"/> seconds.</summary>
    public void Once(float OnceTime, float EndTime, Action<float> ac) => StartRoutine(Count(OnceTime, EndTime, ac));

    public void Loop(float seconds, Action? action) => StartRoutine(Repeat(seconds, action));

    private static TimeManager Make()
    {
        var holder = new SceneObject("TimeManager");
        holder.KeepAcrossScenes();
        return holder.Add(new TimeManager());
    }

    private static IEnumerator<Wait> Repeat(float seconds, Action? action)
    {
        var interval = Wait.Seconds(seconds);
        while (true)
        {
            yield return interval;
            action?.Invoke();
        }
    }

    private IEnumerator<Wait> Count(float seconds, float end, Action<float> onStep)
    {
        var interval = Wait.Seconds(seconds);
        for (TimeValue = 0; TimeValue < end; )
        {
            yield return interval;
            onStep(++TimeValue);
        }
    }
}
