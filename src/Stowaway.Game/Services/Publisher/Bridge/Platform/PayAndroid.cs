/*
 * Answers the payment and channel page operations through AndroidBridge, each under its own host
 * method name. The typed calls throw InvalidOperationException when the host's answer is null or
 * of another type, so a yes-or-no question has no silent default of false.
 */
namespace Quorn;

public sealed class PayAndroid : PayBase
{
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    public override bool IsSupportExit() => Bridge.CallFun<bool>("isSupportExit");

    public override void OpenExitGame() => Bridge.CallFun("openExitGame");

    public override void OpenMoreGame() => Bridge.CallFun("openMoreGame");

    /// <summary>
    /// Only places the order. No success or failure comes back from this call.
    /// </summary>
    public override void OrderPay(int id) => Bridge.CallFun("orderPay", id);

    public override bool GetGiftCtrlFlagUse(int id) => Bridge.CallFun<bool>("getGiftCtrlFlagUse", id);

    public override bool IsMoreGameBtn() => Bridge.CallFun<bool>("isMoreGameBtn");

    public override bool IsPayReady() => Bridge.CallFun<bool>("isPayReady");

    public override string GetDefaultFeeInfo() => Bridge.CallFun<string>("getDefaultFeeInfo");

    /// <summary>
    /// The host's number is returned as it is, without a check that PayTypeDef has a name for it.
    /// </summary>
    public override int GetDefaultPayType() => Bridge.CallFun<int>("getDefaultPayType");

    public override bool IsBillingPointExist(string point) => Bridge.CallFun<bool>("isBillingPointExist", point);

    public override int GetButtonType(int id) => Bridge.CallFun<int>("getButtonType", id);

    public override int GetMarketType() => Bridge.CallFun<int>("getMarketType");

    /// <summary>
    /// The id goes first and the payment type second. Both are ints, so swapping them would still
    /// compile.
    /// </summary>
    public override void OrderPayWithType(int id, int payType) => Bridge.CallFun("orderPayWithType", id, payType);

    public override void OpenMarket() => Bridge.CallFun("openMarket");

    public override void OpenAppraise() => Bridge.CallFun("openAppraise");
}
