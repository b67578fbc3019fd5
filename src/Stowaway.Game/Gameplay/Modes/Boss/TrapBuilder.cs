namespace Stowaway.Game;

/// <summary>Fits an object out as a trap. Build on an inactive object, as a template does.</summary>
public static class TrapBuilder
{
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
        if (definition.Effect is { } effect)
            trap.fixEff = body.Child("Effect").Add(new ParticleEffect(effect));
        if (trap is CraneHammerTrap)
        {
            // Side on, where it reads as a hammer and hides nobody.
            model.Object.Yaw = 270;
            model.Object.Add(new TrapAnimationCallback { trap = trap });
        }
        return MachineBuilder.Finish(trap, body, lever, height: 3);
    }
}
