/*
 * Matches each bridge call on its name together with the number and types of its arguments. Call
 * answers the queries and hands everything else to Perform, which acts through the adverts, the
 * pages, a dialog or the app and returns null. A known name with arguments of another shape
 * matches no case and ends in the log. Send goes the other way and passes a text to a named object
 * in the world.
 */
namespace Stowaway.Host;

/// <summary>Answers the calls that the game's bridge makes to the publisher.</summary>
internal sealed class Publisher(HostSettings settings, IWebPages pages) : IHostActivity
{
    private readonly Adverts adverts = new(settings);

    /// <summary>Sends a text to one of the bridge's managers.</summary>
    public static void Send(string manager, string message, string text) =>
        World.FindObject(manager)?.SendMessage(message, text);

    /// <summary>
    /// For isAdBeOpenInLevel only the level counts, and the first allowed level is included: if
    /// that is 5, level 4 gives false and 5 gives true.
    /// </summary>
    public object? Call(string method, object[] arguments) =>
        (method, arguments) switch
        {
            ("ISDEBUG" or "DebugLog", []) => settings.Debug,
            ("getChannel", []) => settings.Channel,
            ("isSupportExit", []) => settings.ChannelExitDialog,
            ("isAdReady", [string placement]) => adverts.IsReady(placement),
            ("isAdBeOpenInLevel", [string, int level]) => level >= settings.FirstInterstitialLevel,
            ("getXyxConfigString", []) => ReadCrossPromotionList(),
            _ => Perform(method, arguments),
        };

    /// <summary>
    /// A map is written out by its entries, since its own ToString would give only a type name: one
    /// entry from a to b becomes "[a, b]".
    /// </summary>
    private static string Describe(object argument) =>
        argument is Dictionary<string, string> map ? string.Concat(map) : $"{argument}";

    private object? Perform(string method, object[] arguments)
    {
        // The patterns test runtime types without converting: openYsAd with a float for its width,
        // or with five arguments, falls through to the default and is only logged.
        switch (method, arguments)
        {
            case ("openAd", [string placement]):
                adverts.Open(placement);
                break;
            // The sixth argument may be anything and is not used, but the case does not match
            // without it.
            case ("openYsAd", [string placement, int width, int height, int x, int y, _]):
                adverts.OpenNative(placement, width, height, x, y);
                break;
            case ("closeAd", [string placement]):
                adverts.Close(placement);
                break;
            case ("openPrivacyPolicy", []):
                pages.OpenPrivacyPage();
                break;
            case ("openUserAgreementByWeb", []):
                MessageDialog.Tell("HOST_AGREEMENT", "icons/missions");
                break;
            case ("openMoreGame", []):
                MessageDialog.Tell("HOST_MORE_GAMES", "icons/more-games");
                break;
            case ("closeAccount", []):
                MessageDialog.Tell("HOST_ACCOUNT", "icons/info");
                break;
            case ("openExitGame", []):
                new ChannelExitDialog().Open();
                break;
            case ("applicationExit", []):
                App.RequestQuit();
                break;
            // The answer travels as a message to the manager, not as the return value, which is
            // null. If no object has that name, the message is dropped.
            case ("requestXyxConfig", [_]):
                Send("XyxManager", "GetPushInfoCallBack", "false");
                break;
            default:
                // Statistics and cross-promotion reports end here, in the log on this computer.
                if (Log.Enabled)
                    Log.Info($"Publisher: {method}({string.Join(", ", arguments.Select(Describe))})");
                break;
        }
        return null;
    }

    /// <summary>
    /// An I/O or access error ends in a warning and a fallback text, so the bridge still gets a
    /// string. Other exceptions go on to the caller.
    /// </summary>
    private string ReadCrossPromotionList()
    {
        try
        {
            return settings.CrossPromotionList is "" ? "" : File.ReadAllText(settings.CrossPromotionList);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Always(LogLevel.Warning, $"The cross-promotion list could not be read: {e.Message}");
            return "";
        }
    }
}
