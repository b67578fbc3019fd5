/*
 * Builds a pet's model under its parent, and gives a cat alone a sleep effect that starts inactive
 * and is handed to the component that animates its sleep.
 */
namespace Stowaway.Game;

public static class PetModels
{
    public static ModelRenderer AddTo(SceneObject parent, PetType type)
    {
        var model = parent.Child($"{type}").Add(new ModelRenderer(Model.Get($"pets/{type}")));
        if (type != PetType.Cat)
            return model;
        var snores = model.Object.Child("Sleep", new(0.2f, 0.5f, 0), active: false);
        snores.LocalScale = new(0.4f);
        snores.Add(new ParticleEffect("sleep") { PlayOnEnable = true });
        model.Object.Add(new PetCatSleepAnim { SleepAnim = snores });
        return model;
    }
}
