/*
 * Builds and recycles the pet and its double. Each template assembles an object's parts, and an
 * object must go back through the Destroy method that uses the template it was spawned from.
 */
namespace Stowaway.Game;

public sealed partial class ObjectPooler
{
    private readonly Template PetTemplate = new(
        "Pet",
        pet =>
        {
            var trail = pet.Child("Trail", new(0, 0.55f, -0.3f), active: false);
            trail.Add(new Trail { Width = 0.3f, Color = Color.Hex(0x9B4FB8).WithAlpha(0.7f) });
            // The inner Add runs first, so the path finder exists before Pet subscribes to it. It
            // starts disabled, and Pet switches it on when it is to walk.
            pet.Add(new Pet { pathFinder = pet.Add(new PathFinder { Enabled = false }), morrikTrail = trail });
        }
    );

    private readonly Template morrikPet = new(
        "MorrikPet",
        clone =>
        {
            // MorrikPet.SetInfo doubles the whole object, so the model ends at 0.5 * 2 = 1, its
            // normal size.
            var model = PetModels.AddTo(clone, PetType.Morrik);
            (model.Object.LocalScale, model.Color) = (new(1 / MorrikPet.Scale), Color.Hex(0xD8C4FF));
            clone.Add(new MorrikPet { pathFinder = clone.Add(new PathFinder { MaxSpeed = 3 }) });
        }
    );

    public Pet SpawnPet(Vector3 pos, SceneObject? parent) => Spawn(PetTemplate, pos, parent).Require<Pet>();

    public void DestroyPet(SceneObject pet) => Despawn(PetTemplate, pet);

    public MorrikPet SpawnMorrikPet(Vector3 pos, SceneObject? parent = null) =>
        Spawn(morrikPet, pos, parent).Require<MorrikPet>();

    public void DestroyMorrikPet(SceneObject clone) => Despawn(morrikPet, clone);
}
