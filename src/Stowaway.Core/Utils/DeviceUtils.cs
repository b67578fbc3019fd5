/*
 * Tells tablets from phones by the screen's aspect ratio and its diagonal in inches, found as
 * pixels over dpi.
 */
namespace Tamsel.Core.Runtime.Utils;

public enum DeviceType
{
    Phone,
    Tablet,
}

public static class DeviceUtils
{
    /// <summary>
    /// 2048 by 1536 at 264 dpi gives 1.33 and 9.7 inches: a tablet.
    /// </summary>
    public static DeviceType GetDeviceType() => GetDeviceType(Screen.Size, Screen.Dpi);

    /// <summary>A tablet's screen is both squarish and large.</summary>
    public static DeviceType GetDeviceType(Vector2 pixels, float dpi) =>
        Math.Max(pixels.X, pixels.Y) / Math.Min(pixels.X, pixels.Y) < 1.6f && pixels.Length() / dpi > 6.5f
            ? DeviceType.Tablet
            : DeviceType.Phone;

    public static float DeviceDiagonalSizeInInches() => Screen.Size.Length() / Screen.Dpi;
}
