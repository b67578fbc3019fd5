/*
 * Offers the game the three forms of custom event and passes each to TjAndroid, which sends them
 * to the host.
 */
using Quorn.Extend;

namespace Quorn;

/// <summary>The publisher's statistics.</summary>
public sealed class TjManager() : ComponentSingleton<TjManager, TjBase>(new TjAndroid())
{
    public void TJCustomEvent(string id) => mInterface.TJCustomEvent(id);

    public void TJCustomEvent(string id, string label) => mInterface.TJCustomEvent(id, label);

    public void TJCustomEvent(string id, Dictionary<string, string> map) => mInterface.TJCustomEvent(id, map);
}
