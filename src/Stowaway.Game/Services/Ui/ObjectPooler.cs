namespace Stowaway.Game;

/// <summary>
/// Spawns and takes back everything that the game makes often. Each kind's templates and its pair of operations lie
/// in a part of this class beside the kind.
/// </summary>
public sealed partial class ObjectPooler
{
    private const int DefaultPreload = 5;

    /// <summary>Takes a copy from the template's pool and puts it, unrotated, at a local position.</summary>
    private static SceneObject Spawn(
        Template template,
        Vector3 pos,
        SceneObject? parent = null,
        int preload = DefaultPreload
    ) => FastPoolManager.GetPool(template, preload).FastInstantiate(pos, Quaternion.Identity, parent);

    private static void Despawn(Template template, SceneObject copy) =>
        FastPoolManager.GetPool(template).FastDestroy(copy);
}
