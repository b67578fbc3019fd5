namespace Tamsel.Core.Runtime.Utils;

/// <summary>Timers that belong to no scene.</summary>
public sealed class TimeManager : Component
{
    /// <summary>Searches the scenes on every read: not for every frame.</summary>
    public static TimeManager Instance => World.Find<TimeManager>() ?? Make();

    /// <summary>The count of the stepped counter.</summary>
    public float TimeValue { get; private set; }

    public void Once(float seconds, Action? action)
    {
        Log.Info($"开始计时：{seconds}");
        StartRoutine(Repeat(seconds, action, forever: false));
    }

    /// <summary>Counts from 1 to <paramref name="EndTime"/>, one step every <paramref name="OnceTime"/> seconds.</summary>
    public void Once(float OnceTime, float EndTime, Action<float> ac) => StartRoutine(Count(OnceTime, EndTime, ac));

    public void Loop(float seconds, Action? action) => StartRoutine(Repeat(seconds, action, forever: true));

    private static TimeManager Make()
    {
        var holder = new SceneObject("TimeManager");
        holder.KeepAcrossScenes();
        return holder.Add(new TimeManager());
    }

    private static IEnumerator<Wait> Repeat(float seconds, Action? action, bool forever)
    {
        var interval = Wait.Seconds(seconds);
        do
        {
            yield return interval;
            action?.Invoke();
        } while (forever);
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
