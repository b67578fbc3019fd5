namespace Stowaway.Game;

/// <summary>
/// Spawns and takes back everything that the game makes often. Each kind's templates and its pair of operations lie
/// in a part of this class beside the kind.
/// </summary>
public sealed partial class ObjectPooler
{
    private const int DefaultPreload = 5;

    private readonly Template notEnoughText = UiRect.MakeTemplate("TextFly", rect => rect.Add(new TextFly()));

    public Dictionary<EffectType, Template> effectList { get; } = WeaponTemplates.Effects();

    public TextFly InstantiateTextFly(Vector3 pos, SceneObject parent) =>
        Spawn(notEnoughText, pos, parent).Require<TextFly>();

    public void DestroyTextFly(SceneObject text) => Despawn(notEnoughText, text);

    public Effect InstantiateEffect(EffectType type, Vector3 pos, SceneObject? parent = null) =>
        Spawn(effectList[type], pos, parent, preload: 1).Require<Effect>();

    public void DestroyEffect(EffectType type, SceneObject effect) => Despawn(effectList[type], effect);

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
