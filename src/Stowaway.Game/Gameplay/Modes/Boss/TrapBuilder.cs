namespace Stowaway.Game;

/// <summary>Fits an object out as a trap. Build on an inactive object, as a template does.</summary>
public static class TrapBuilder
{
    private const float LeverHeight = 0.6f;

    public static Trap Add(SceneObject body, TrapDefinition definition, Agent boss)
    {
        var model = body.Child("Model").Add(new ModelRenderer(definition.Model));
        var lever = body.Child("Trigger");
        lever.Position = (definition.Lever ?? definition.At).OnFloor();
        Trap trap = definition.Type switch
        {
            TrapType.CraneHammer => new CraneHammerTrap { animator = model.Animator!, trapDistance = definition.Reach },
            TrapType.Sleepy => new SleepyTrap { boss = boss },
            _ => new Trap(),
        };
        (trap.trapType, trap.trapGo, trap.triggerGo) = (definition.Type, model.Object, lever);
        // Over every model, or the boss would hide what hits him.
        if (definition.Effect is { } effect)
            trap.fixEff = body.Child("Effect").Add(new ParticleEffect(effect) { Layer = SpriteLayer.Overlay });
        if (trap is CraneHammerTrap)
        {
            // Side on, where it reads as a hammer and hides nobody.
            model.Object.Yaw = 270;
            model.Object.Add(new TrapAnimationCallback { trap = trap });
        }
        MachineBuilder.Finish(trap, body, lever, height: 0).emoji.headroom = LeverHeight - CharacterModels.Height;
        return trap;
    }
}
