using Stowaway.Host;

namespace Stowaway.Playtest;

public enum AdvertAnswer
{
    Watch,
    Skip,
}

public enum PurchaseAnswer
{
    Accept,
    Cancel,
}

public sealed partial class Driver
{
    /// <summary>Sits through the intermission, or closes it early.</summary>
    [Step("advert")]
    public void Advert(AdvertAnswer answer = AdvertAnswer.Watch)
    {
        UntilPanel(nameof(Intermission));
        if (answer == AdvertAnswer.Skip)
        {
            // No quicker than a player, so that the next request is not refused as a double tap.
            Until(() => !Vessik.ADManager.Instance.State, "a second to pass");
            Tap($"{nameof(Intermission)}.{nameof(Intermission.Close)}");
        }
        Until(() => !Sight.Panels().Contains(nameof(Intermission)), "the intermission to end");
    }

    [Step("purchase")]
    public void Purchase(PurchaseAnswer answer = PurchaseAnswer.Accept)
    {
        var handler = answer == PurchaseAnswer.Accept ? nameof(PurchaseDialog.Buy) : nameof(PurchaseDialog.Close);
        Tap($"{nameof(PurchaseDialog)}.{handler}");
    }
}
