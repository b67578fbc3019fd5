/*
 * Sets out the cross-promotion operations that XyxAndroid carries out. RequestXyxConfig returns
 * nothing, and the configuration text is read by separate getters.
 */
namespace Quorn;

/// <summary>What a platform offers of the publisher's cross-promotion.</summary>
public abstract class XyxBase
{
    public abstract void OpenMiniProgram(string id);
    public abstract void DownloadApp(string id);
    public abstract string NativeGetConfigString();
    public abstract void Exposure(string id);
    public abstract string GetXyxConfigString();
    public abstract void RequestXyxConfig(string kind);
    public abstract void XyxAdClickExposure(bool isClick, string id);
}
