namespace Stowaway.Game;

/// <summary>Follows a restore, and every purchase but those of gold and of the premium pack.</summary>
public sealed class IapPurchasedEvent : GameEvent
{
    public string productId { get; set; } = "";
    public bool isSuccess { get; set; }
}
