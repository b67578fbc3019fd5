/*
 * Puts the channel name, two legal pages and account closing within the game's reach by passing
 * each call to CoreAndroid, and relays two kinds of host message to handlers that the game sets.
 */
using Quorn.Extend;

namespace Quorn;

/// <summary>The distribution channel, its legal pages and its accounts.</summary>
public sealed class CoreManager() : ComponentSingleton<CoreManager, CoreBase>(new CoreAndroid())
{
    public Action<string>? getGameConfigCallFun { get; set; }
    public Action<string>? getMobliePointsCallFun { get; set; }

    public string GetChannel() => mInterface.GetChannel();

    public void OpenPrivacyPolicy() => mInterface.OpenPrivacyPolicy();

    public void OpenUserAgreementByWeb() => mInterface.OpenUserAgreementByWeb();

    public void CloseAccount() => mInterface.CloseAccount();

    /// <summary>
    /// A message that comes while no handler is set is dropped, not kept for a later one.
    /// </summary>
    public void GetGameConfigCallBack(string message) => getGameConfigCallFun?.Invoke(message);

    public void GetMobilePointsCallBack(string message) => getMobliePointsCallFun?.Invoke(message);
}
