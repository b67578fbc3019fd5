using Quorn.Extend;

namespace Quorn;

/// <summary>The channel's own exit dialog and its page of other games.</summary>
public sealed class PayManager() : ComponentSingleton<PayManager, PayBase>(new PayAndroid())
{
    public Action<string>? payCallFun { get; set; }

    public bool IsSupportExit() => mInterface.IsSupportExit();

    public void OpenExitGame() => mInterface.OpenExitGame();

    public void OpenMoreGame() => mInterface.OpenMoreGame();

    public void PayCheckCallBack(string message) => payCallFun?.Invoke(message);
}
