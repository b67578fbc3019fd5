/*
 * Builds the templates of the trail and landing effects and enters them in the pool's table, from
 * which the panel requests them by EffectType.
 */
namespace Stowaway.Game;

/// <summary>The pooled effects that carry a symbol from its reel to its card.</summary>
public static class SlotMachineEffects
{
    /// <summary>
    /// Assigning by key replaces an existing entry, so registering again does not fail on a
    /// duplicate.
    /// </summary>
    public static void Register(Dictionary<EffectType, Template> effects)
    {
        effects[EffectType.TrailGift] = UiRect.MakeTemplate(nameof(EffectType.TrailGift), BuildTrail);
        effects[EffectType.Received] = UiRect.MakeTemplate(nameof(EffectType.Received), BuildLanding);
    }

    private static void BuildTrail(UiRect rect)
    {
        // The image starts without a picture; SendSpark gives it the symbol being carried.
        rect.Sized(120, 120).Add(new Image());
        rect.AddRect("Sparks").Add(new UiParticles("slot-machine/trail") { PlayOnEnable = true });
        rect.Add(new Effect { EffectType = EffectType.TrailGift });
    }

    /// <summary>
    /// Unlike the trail, which the panel destroys on arrival, a landing is set to remove itself.
    /// </summary>
    private static void BuildLanding(UiRect rect)
    {
        rect.Add(new UiParticles("slot-machine/landing") { PlayOnEnable = true });
        rect.Add(
            new Effect
            {
                EffectType = EffectType.Received,
                seftDestroy = true,
                waitToDestroyTime = 0.8f,
            }
        );
    }
}
