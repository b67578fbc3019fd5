namespace Stowaway.Host;

/// <summary>What stands in for each kind of advert.</summary>
internal sealed class Adverts(HostSettings settings)
{
    public bool IsReady(string placement) =>
        IsRewarded(placement)
            ? settings.Rewarded == RewardedSupply.Ready
            : settings.OtherAdverts == OtherAdverts.Placeholder;

    public void Open(string placement)
    {
        if (!IsRewarded(placement))
            return;
        App.Pause();
        Tween
            .Delay(
                World.FindObject("ADManager")!,
                settings.IntermissionSeconds,
                () =>
                {
                    App.Resume();
                    Publisher.Send("ADManager", "VideoCallBack", $"{placement}#true#0#intermission#desktop#video");
                }
            )
            .SetTimeMode(TimeMode.Real);
    }

    private static bool IsRewarded(string placement) => placement.EndsWith("_mfzs", StringComparison.Ordinal);
}
