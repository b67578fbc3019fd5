/*
 * Passes statistics to the host through AndroidBridge. No method returns a result, so a caller
 * cannot tell from here whether an event was recorded.
 */
namespace Quorn;

public sealed class TjAndroid : TjBase
{
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    /// <summary>
    /// The three overloads share one host method name, and only the number and types of the
    /// arguments tell them apart.
    /// </summary>
    public override void TJCustomEvent(string id) => Bridge.CallFun("TJCustomEvent", id);

    public override void TJCustomEvent(string id, string label) => Bridge.CallFun("TJCustomEvent", id, label);

    /// <summary>
    /// The dictionary itself is handed to the bridge, with no copy made here.
    /// </summary>
    public override void TJCustomEvent(string id, Dictionary<string, string> map) =>
        Bridge.CallFun("TJCustomEvent", id, map);

    /// <summary>
    /// The map comes before the value, and the host receives them in that order.
    /// </summary>
    public override void TJEventValue(string id, Dictionary<string, string> map, int value) =>
        Bridge.CallFun("TJEventValue", id, map, value);

    public override void StartLevel(string level) => Bridge.CallFun("startLevel", level);

    public override void FinishLevel(string level, string score) => Bridge.CallFun("finishLevel", level, score);

    public override void FailLevel(string level, string score) => Bridge.CallFun("failLevel", level, score);

    public override void TJPay(double money, double coins, int source) => Bridge.CallFun("TJPay", money, coins, source);

    public override void TJPayAndBuy(double money, string item, int count, double price, int source) =>
        Bridge.CallFun("TJPayAndBuy", money, item, count, price, source);

    public override void OnPageStart(string page) => Bridge.CallFun("onPageStart", page);

    public override void OnPageEnd(string page) => Bridge.CallFun("onPageEnd", page);
}
