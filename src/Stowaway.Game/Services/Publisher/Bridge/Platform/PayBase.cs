/*
 * Sets out the payment and channel page operations that PayAndroid carries out and PayManager
 * draws on. Both ordering methods return nothing, so a caller must not take their return as proof
 * of payment.
 */
namespace Quorn;

/// <summary>What a platform offers of the publisher's payments and channel pages.</summary>
public abstract class PayBase
{
    public abstract bool IsSupportExit();
    public abstract void OpenExitGame();
    public abstract void OpenMoreGame();
    public abstract void OrderPay(int id);
    public abstract bool GetGiftCtrlFlagUse(int id);
    public abstract bool IsMoreGameBtn();
    public abstract bool IsPayReady();
    public abstract string GetDefaultFeeInfo();
    public abstract int GetDefaultPayType();
    public abstract bool IsBillingPointExist(string point);
    public abstract int GetButtonType(int id);
    public abstract int GetMarketType();
    public abstract void OrderPayWithType(int id, int payType);
    public abstract void OpenMarket();
    public abstract void OpenAppraise();
}
