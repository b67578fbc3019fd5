/*
 * Passes cross-promotion requests to the host through AndroidBridge. The two configuration getters
 * need a string in answer and throw without one, while the other calls ignore the answer.
 */
namespace Quorn;

public sealed class XyxAndroid : XyxBase
{
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    public override void OpenMiniProgram(string id) => Bridge.CallFun("openMiniProgram", id);

    public override void DownloadApp(string id) => Bridge.CallFun("downloadApp", id);

    public override string NativeGetConfigString() => Bridge.CallFun<string>("nativeGetConfigString");

    public override void Exposure(string id) => Bridge.CallFun("exposure", id);

    public override string GetXyxConfigString() => Bridge.CallFun<string>("getXyxConfigString");

    public override void RequestXyxConfig(string kind) => Bridge.CallFun("requestXyxConfig", kind);

    /// <summary>
    /// One host method serves both events: true reports a click and false a showing.
    /// </summary>
    public override void XyxAdClickExposure(bool isClick, string id) =>
        Bridge.CallFun("xyxAdClickExposure", isClick, id);
}
