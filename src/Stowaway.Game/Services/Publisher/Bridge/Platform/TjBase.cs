/*
 * Sets out the statistics operations that TjAndroid carries out. TjManager wraps only the custom
 * events, and the rest are reached through its mInterface.
 */
namespace Quorn;

/// <summary>What a platform offers of the publisher's statistics.</summary>
public abstract class TjBase
{
    public abstract void TJCustomEvent(string id);
    public abstract void TJCustomEvent(string id, string label);
    public abstract void TJCustomEvent(string id, Dictionary<string, string> map);
    /// <summary>
    /// Unlike the custom events, this one carries a whole number beside its map.
    /// </summary>
    public abstract void TJEventValue(string id, Dictionary<string, string> map, int value);
    public abstract void StartLevel(string level);
    public abstract void FinishLevel(string level, string score);
    public abstract void FailLevel(string level, string score);
    public abstract void TJPay(double money, double coins, int source);
    public abstract void TJPayAndBuy(double money, string item, int count, double price, int source);
    public abstract void OnPageStart(string page);
    public abstract void OnPageEnd(string page);
}
