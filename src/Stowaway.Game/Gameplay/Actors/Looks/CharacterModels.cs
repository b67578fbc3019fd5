namespace Stowaway.Game;

/// <summary>Puts an animated character under a parent, on a child object of its own, standing at the origin and facing +Z.</summary>
public static class CharacterModels
{
    public const float Height = 1.8f;
    public const float BossScale = 2;

    public static MaterialCollection Materials { get; } = Content.Load<MaterialCollection>(MaterialCollection.File);

    public static ModelRenderer Crew(SceneObject parent, CrewType type)
    {
        if (type == CrewType.Boss)
            return Boss(parent);
        var crew = Place(parent, "characters/crew");
        Materials.Paint(crew, type);
        return crew;
    }

    /// <param name="ring">Marks the floor beneath him, so that he is found at a glance in a level.</param>
    public static ModelRenderer Imposter(SceneObject parent, bool ring = false)
    {
        var imposter = Place(parent, "characters/imposter");
        if (ring)
            imposter.Object.Child("Ring").Add(new ParticleEffect("imposter-ring") { PlayOnEnable = true });
        return imposter;
    }

    /// <summary>An imposter in whatever the player wears.</summary>
    public static ModelRenderer DressedImposter(SceneObject parent)
    {
        var imposter = Imposter(parent);
        ImporterDecorUI.AddTo(imposter);
        return imposter;
    }

    public static ModelRenderer Boss(SceneObject parent)
    {
        var boss = Place(parent, "characters/boss");
        boss.Object.LocalScale = new(BossScale);
        return boss;
    }

    /// <summary>Gives an imposter the display that keeps the player's weapon in his hand.</summary>
    public static ImposerWeaponUI Arm(ModelRenderer imposter)
    {
        var root = imposter.Object.Get<AnimationRoot>() ?? imposter.Object.Add(new AnimationRoot());
        // On an object of its own, or it would hear each clip's event twice.
        return root.imposerWeapon = imposter.Object.Child("Weapons").Add(new ImposerWeaponUI(imposter));
    }

    private static ModelRenderer Place(SceneObject parent, string model) =>
        parent.Child("Model").Add(new ModelRenderer(Model.Get(model)));
}
