/*
 * Answers the channel, page, device and notification operations by naming a host method and
 * passing the arguments on in order. Calls without a result use the plain CallFun and ignore
 * whatever the host answers. Calls with one use the typed CallFun, which throws
 * InvalidOperationException when the answer is null or of another type. Nothing is cached, so each
 * call asks the host anew.
 */
namespace Quorn;

public sealed class CoreAndroid : CoreBase
{
    /// <summary>
    /// Looked up on each use, because a reset of the statics drops the bridge and a stored copy
    /// would go on pointing at the old one.
    /// </summary>
    private static AndroidBridge Bridge => AndroidBridge.Instance;

    public override string GetChannel() => Bridge.CallFun<string>("getChannel");

    public override void OpenPrivacyPolicy() => Bridge.CallFun("openPrivacyPolicy");

    public override void OpenUserAgreementByWeb() => Bridge.CallFun("openUserAgreementByWeb");

    public override void CloseAccount() => Bridge.CallFun("closeAccount");

    public override void OpenActivityPage() => Bridge.CallFun("openActivityPage");

    public override void OpenActivityNotice() => Bridge.CallFun("openActivityNotice");

    public override void OpenRank() => Bridge.CallFun("openRank");

    public override void OpenUserAgreement() => Bridge.CallFun("openUserAgreement");

    public override void OpenUserAgreementNoCompany() => Bridge.CallFun("openUserAgreementNoCompany");

    public override void OpenFeedback() => Bridge.CallFun("openFeedback");

    /// <summary>
    /// The host method is found by this exact spelling, so correcting the text on this side alone
    /// would ask for a different method.
    /// </summary>
    public override void SumbitRankData(string player, int score) => Bridge.CallFun("sumbitRankData", player, score);

    public override void SetGameName(string name) => Bridge.CallFun("setGameName", name);

    public override string GetAppName() => Bridge.CallFun<string>("getAppName");

    public override string GetPrjid() => Bridge.CallFun<string>("getPrjid");

    public override string GetAppid() => Bridge.CallFun<string>("getAppid");

    public override string GetLsn() => Bridge.CallFun<string>("getLsn");

    public override string GetUuid() => Bridge.CallFun<string>("getUuid");

    public override string GetImsi() => Bridge.CallFun<string>("getImsi");

    public override string GetImei() => Bridge.CallFun<string>("getImei");

    public override string GetOaid() => Bridge.CallFun<string>("getOaid");

    public override string GetAppkey() => Bridge.CallFun<string>("getAppkey");

    /// <summary>
    /// The answer must be a boxed int. A long or a short does not match the type test and throws,
    /// even when its value would fit.
    /// </summary>
    public override int GetNetState() => Bridge.CallFun<int>("getNetState");

    public override string GetPkgName() => Bridge.CallFun<string>("getPkgName");

    public override string GetVerName() => Bridge.CallFun<string>("getVerName");

    public override bool GetAuditSwitch() => Bridge.CallFun<bool>("getAuditSwitch");

    public override bool GetCustomSwitch(string name) => Bridge.CallFun<bool>("getCustomSwitch", name);

    public override void OpenUrl(string url) => Bridge.CallFun("openUrl", url);

    public override void OpenInnerUrl(string url) => Bridge.CallFun("openInnerUrl", url);

    public override void OpenDialogWeb(string url, string title) => Bridge.CallFun("openDialogWeb", url, title);

    public override void OpenActivityWeb(string url, string title) => Bridge.CallFun("openActivityWeb", url, title);

    public override void OpenMarketPlus(string package) => Bridge.CallFun("openMarketPlus", package);

    /// <summary>
    /// The host gets the three values by position: 7, "Hi" and 60 arrive as the id, the text and a
    /// delay in seconds.
    /// </summary>
    public override void NotifyNotification(int id, string text, int delaySeconds) =>
        Bridge.CallFun("notifyNotification", id, text, delaySeconds);

    /// <summary>
    /// As with the rank data, the text must keep the host's spelling.
    /// </summary>
    public override void CancleNotification(int id) => Bridge.CallFun("cancleNotification", id);

    public override void InitGameConfig() => Bridge.CallFun("initGameConfig");

    /// <summary>
    /// A null answer throws instead of coming back as null, so a caller need not test the result
    /// for null but must be ready for the exception.
    /// </summary>
    public override string GetConfigValue(string key) => Bridge.CallFun<string>("getConfigValue", key);

    /// <summary>
    /// Only sends the request: the host's answer, if it gives one, is discarded here.
    /// </summary>
    public override void GetIntegralData() => Bridge.CallFun("getIntegralData");

    public override void ReportIntegral(string report) => Bridge.CallFun("reportIntegral", report);

    public override void OpenIntegralActivity() => Bridge.CallFun("openIntegralActivity");
}
