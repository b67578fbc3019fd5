/*
 * Reaches the pool keyed by a template's own id through FastPoolManager, which makes the pool if
 * it is missing; a pool under another key is not found this way.
 */
namespace Tamsel.Core.Runtime;

/// <summary>Shortcuts to the pool of a template.</summary>
public static class FastPoolExtensions
{
    public static SceneObject FastInstantiate(this Template template, SceneObject? parent = null) =>
        FastPoolManager.GetPool(template).FastInstantiate(parent);

    public static SceneObject FastInstantiate(
        this Template template,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent = null
    ) => FastPoolManager.GetPool(template).FastInstantiate(position, rotation, parent);

    /// <summary>
    /// Clones the template that the component's object came from, not the object as it is now, and
    /// gives null if there is no template.
    /// </summary>
    public static T? FastInstantiate<T>(this T like, SceneObject? parent = null)
        where T : Component => FastPoolManager.GetPool(like)?.FastInstantiate<T>(parent);

    public static void FastDestroy(this SceneObject copy) => FastPoolManager.GetPool(copy.Template)?.FastDestroy(copy);

    public static void FastDestroy(this Component copy) => FastPoolManager.GetPool(copy)?.FastDestroy(copy);
}
