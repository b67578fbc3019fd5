/*
 * Sets out what CoreManager may ask of a platform, with CoreAndroid as the implementation it is
 * given. CoreManager wraps a few of these operations, and the others are reached through its
 * mInterface. A new operation needs a member here and an override in CoreAndroid, or that class no
 * longer compiles.
 */
namespace Quorn;

/// <summary>What a platform offers of the publisher's channel, pages and device facts.</summary>
public abstract class CoreBase
{
    /// <summary>
    /// Channel.Is compares this with its lower-case names by an exact match, so "OPPO" would not
    /// count as "oppo".
    /// </summary>
    public abstract string GetChannel();
    public abstract void OpenPrivacyPolicy();
    public abstract void OpenUserAgreementByWeb();
    public abstract void CloseAccount();
    public abstract void OpenActivityPage();
    public abstract void OpenActivityNotice();
    public abstract void OpenRank();
    public abstract void OpenUserAgreement();
    public abstract void OpenUserAgreementNoCompany();
    public abstract void OpenFeedback();
    public abstract void SumbitRankData(string player, int score);
    public abstract void SetGameName(string name);
    public abstract string GetAppName();
    public abstract string GetPrjid();
    public abstract string GetAppid();
    public abstract string GetLsn();
    public abstract string GetUuid();
    public abstract string GetImsi();
    public abstract string GetImei();
    public abstract string GetOaid();
    public abstract string GetAppkey();
    public abstract int GetNetState();
    public abstract string GetPkgName();
    public abstract string GetVerName();
    public abstract bool GetAuditSwitch();
    public abstract bool GetCustomSwitch(string name);
    public abstract void OpenUrl(string url);
    public abstract void OpenInnerUrl(string url);
    public abstract void OpenDialogWeb(string url, string title);
    public abstract void OpenActivityWeb(string url, string title);
    public abstract void OpenMarketPlus(string package);
    /// <summary>
    /// The delay is in whole seconds, and the id is what CancleNotification takes.
    /// </summary>
    public abstract void NotifyNotification(int id, string text, int delaySeconds);
    public abstract void CancleNotification(int id);
    public abstract void InitGameConfig();
    public abstract string GetConfigValue(string key);
    /// <summary>
    /// Returns nothing, so a caller cannot read the data from the call itself.
    /// </summary>
    public abstract void GetIntegralData();
    public abstract void ReportIntegral(string report);
    public abstract void OpenIntegralActivity();
}
