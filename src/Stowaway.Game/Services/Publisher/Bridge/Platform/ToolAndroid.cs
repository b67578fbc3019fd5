/*
 * Passes device requests such as vibration, toasts and exit to the host through AndroidBridge, and
 * expects no answer to any of them.
 */
namespace Quorn;

public sealed class ToolAndroid : ToolBase
{
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    public override void ApplicationExit() => Bridge.CallFun("applicationExit");

    public override void ShockPhone() => Bridge.CallFun("shockPhone");

    /// <summary>
    /// The length is in milliseconds, so 500 asks for half a second.
    /// </summary>
    public override void ShockPhoneTime(int milliseconds) => Bridge.CallFun("shockPhoneTime", milliseconds);

    public override void SetKeyEnable(bool enabled) => Bridge.CallFun("setKeyEnable", enabled);

    public override void ShowToast(string text) => Bridge.CallFun("showToast", text);
}
