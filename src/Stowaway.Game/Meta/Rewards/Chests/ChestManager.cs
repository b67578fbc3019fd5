namespace Stowaway.Game;

/// <summary>Keeps a pooled chest out of sight when it is spawned.</summary>
public sealed class ChestManager : Component, IFastPoolItem
{
    public void OnFastInstantiate() => Object.SetActive(false);

    public void OnFastDestroy() { }
}
