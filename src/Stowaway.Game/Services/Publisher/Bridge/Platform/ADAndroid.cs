/*
 * Answers the advert operations by sending each to the host through AndroidBridge, under a method
 * name given as text. The compiler checks neither that name nor the order of the arguments, so
 * both must match the host's method.
 */
namespace Quorn;

public sealed class ADAndroid : ADBase
{
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    public override void OpenAd(string name) => Bridge.CallFun("openAd", name);

    /// <summary>
    /// Goes to the same host method as OpenYsAd, with five arguments where that one sends a sixth,
    /// the number 1.
    /// </summary>
    public override void OpenAd(string name, int width, int height, int x, int y) =>
        Bridge.CallFun("openYsAd", name, width, height, x, y);

    public override void OpenYsAd(string name, int width, int height, int x, int y) =>
        Bridge.CallFun("openYsAd", name, width, height, x, y, 1);

    public override void CloseAd(string name) => Bridge.CallFun("closeAd", name);

    /// <summary>
    /// Throws InvalidOperationException if the host answers with anything but a bool, null
    /// included.
    /// </summary>
    public override bool IsAdReady(string name) => Bridge.CallFun<bool>("isAdReady", name);

    public override bool IsAdBeOpenInLevel(string name, int level) =>
        Bridge.CallFun<bool>("isAdBeOpenInLevel", name, level);

    public override string GetAdPositionParam(string name, string key) =>
        Bridge.CallFun<string>("getAdPositionParam", name, key);

    public override bool IsAdTypeExist(string type) => Bridge.CallFun<bool>("isAdTypeExist", type);

    public override int GetVideoLimitOpenNum() => Bridge.CallFun<int>("getVideoLimitOpenNum");
}
