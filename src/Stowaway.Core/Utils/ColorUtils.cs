/*
 * Shared colours with channels from 0 to 1; Faded has zero alpha.
 */
namespace Tamsel.Core.Runtime.Utils;

public static class ColorUtils
{
    public static readonly Color Faded = new(1, 1, 1, 0);
    public static readonly Color Shown = new(1, 1, 1);
    public static readonly Color Orange = new(1, 0.752941f, 0);
}
