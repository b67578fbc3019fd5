namespace Stowaway.Host;

/// <summary>Answers the calls that the game's bridge makes to the publisher.</summary>
internal sealed class Publisher(HostSettings settings) : IHostActivity
{
    private readonly Adverts adverts = new(settings);

    /// <summary>Sends a text to one of the bridge's managers.</summary>
    public static void Send(string manager, string message, string text) =>
        World.FindObject(manager)?.SendMessage(message, text);

    public object? Call(string method, object[] arguments) =>
        (method, arguments) switch
        {
            ("ISDEBUG" or "DebugLog", []) => settings.Debug,
            ("getChannel", []) => settings.Channel,
            ("isSupportExit", []) => settings.ChannelExitDialog,
            ("isAdReady", [string placement]) => adverts.IsReady(placement),
            ("isAdBeOpenInLevel", [string, int level]) => level >= settings.FirstInterstitialLevel,
            _ => Perform(method, arguments),
        };

    private object? Perform(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case ("openAd", [string placement]):
                adverts.Open(placement);
                break;
            case ("applicationExit", []):
                App.RequestQuit();
                break;
            default:
                // Statistics end here, in the log on this computer.
                if (Log.Enabled)
                    Log.Info($"Publisher: {method}({string.Join(", ", arguments.Select(Describe))})");
                break;
        }
        return null;
    }

    private static string Describe(object argument) =>
        argument is Dictionary<string, string> map ? string.Concat(map) : $"{argument}";
}
