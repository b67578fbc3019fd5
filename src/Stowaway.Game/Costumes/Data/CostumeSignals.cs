/*
 * Turns one call with a costume kind and a plain id into the event type of that kind, and turns it
 * back for listeners. The Raise methods cast the id to the kind's enum, and the matching On
 * methods cast it to an int again, so callers handle one number for all kinds. Nothing is stored
 * here; everything goes through the shared event manager.
 */
namespace Stowaway.Game;

/// <summary>
/// Raises and hears the events of hats, suits and pets by kind. They only dress the models: what is saved as worn is
/// set by <see cref="CostumeProfile.Wear"/>.
/// </summary>
public static class CostumeSignals
{
    /// <summary>
    /// Read anew at each use, so a call reaches whichever manager is current then.
    /// </summary>
    private static EventManager Bus => EventManager.Instance;

    /// <summary>Dresses every model in what the player wears, which ends any preview.</summary>
    public static void RaiseWorn()
    {
        // Reads the saved ids at the moment of the call, so a change to the profile must come
        // first to be seen. The events go out with IsPreview false.
        foreach (var kind in Costumes.Kinds)
            RaiseUsed(kind, Costumes.ProfileOf(kind).UsedId);
    }

    public static void RaiseUsed(DecorType kind, int id, bool isPreview = false)
    {
        // The last branch takes pets and any value that is not a hat or skin, so a new kind would
        // be raised as a pet here and in the other methods.
        if (kind == DecorType.Hat)
            Bus.Raise(new UsedHatEvent { HatType = (HatType)id, IsPreview = isPreview });
        else if (kind == DecorType.Skin)
            Bus.Raise(new UsedSkinEvent { SkinType = (SkinType)id, IsPreview = isPreview });
        else
            Bus.Raise(new UsedPetEvent { PetType = (PetType)id, IsPreview = isPreview });
    }

    /// <summary>
    /// Names only the kind: the event carries None, and OnRemoved passes no id on.
    /// </summary>
    public static void RaiseRemoved(DecorType kind)
    {
        if (kind == DecorType.Hat)
            Bus.Raise(new RemoveItemHatEvent { hatType = HatType.None });
        else if (kind == DecorType.Skin)
            Bus.Raise(new RemoveItemSkinEvent { skinType = SkinType.None });
        else
            Bus.Raise(new RemovePetItemEvent { petType = PetType.None });
    }

    public static void RaiseClicked(DecorType kind, int id)
    {
        if (kind == DecorType.Hat)
            Bus.Raise(new ClickHatEvent { HatType = (HatType)id });
        else if (kind == DecorType.Skin)
            Bus.Raise(new ClickSkinEvent { SkinType = (SkinType)id });
        else
            Bus.Raise(new ClickPetEvent { PetType = (PetType)id });
    }

    /// <param name="heard">Takes the costume and whether it is only being tried.</param>
    public static IDisposable OnUsed(DecorType kind, Action<int, bool> heard) =>
        kind switch
        {
            DecorType.Hat => Bus.Subscribe<UsedHatEvent>(e => heard((int)e.HatType, e.IsPreview)),
            DecorType.Skin => Bus.Subscribe<UsedSkinEvent>(e => heard((int)e.SkinType, e.IsPreview)),
            _ => Bus.Subscribe<UsedPetEvent>(e => heard((int)e.PetType, e.IsPreview)),
        };

    /// <summary>
    /// Hands the subscription to the caller, who must keep it to be able to dispose of it.
    /// </summary>
    public static IDisposable OnRemoved(DecorType kind, Action heard) =>
        kind switch
        {
            DecorType.Hat => Bus.Subscribe<RemoveItemHatEvent>(_ => heard()),
            DecorType.Skin => Bus.Subscribe<RemoveItemSkinEvent>(_ => heard()),
            _ => Bus.Subscribe<RemovePetItemEvent>(_ => heard()),
        };

    public static IDisposable OnClicked(DecorType kind, Action<int> heard) =>
        kind switch
        {
            DecorType.Hat => Bus.Subscribe<ClickHatEvent>(e => heard((int)e.HatType)),
            DecorType.Skin => Bus.Subscribe<ClickSkinEvent>(e => heard((int)e.SkinType)),
            _ => Bus.Subscribe<ClickPetEvent>(e => heard((int)e.PetType)),
        };
}
