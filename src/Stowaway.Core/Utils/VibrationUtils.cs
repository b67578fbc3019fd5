namespace Tamsel.Core.Runtime.Utils;

/// <summary>Shakes the device. One that offers no vibrator, as a desktop does not, stays still.</summary>
public static class VibrationUtils
{
    private const long DefaultMilliseconds = 250;

    public static bool HasVibrator() => Device.Find<IVibrator>() is not null;

    public static bool isAndroid() => Device.Platform == PlatformKind.Android;

    public static void Vibrate(long milliseconds = DefaultMilliseconds) => Vibrate([0, milliseconds], -1);

    public static void Vibrate(long[] pattern, int repeat) => Device.Find<IVibrator>()?.Vibrate(pattern, repeat);

    public static void Cancel() => Device.Find<IVibrator>()?.Cancel();
}
