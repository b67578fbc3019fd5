/*
 * Takes weapon shots and crew remains from their templates and puts them back.
 */
namespace Stowaway.Game;

public sealed partial class ObjectPooler
{
    private readonly Dictionary<EquipType, Template> bullet = WeaponTemplates.Shots();
    private readonly Template[] crewDieRemainList = WeaponTemplates.Remains();

    /// <summary>Null for a weapon that launches nothing.</summary>
    public SceneObject? InstantiateBullet(EquipType type, Vector3 pos) =>
        bullet.TryGetValue(type, out var template) ? Spawn(template, pos) : null;

    /// <summary>
    /// Pass the type that the shot was taken with, so that it returns to its own template. A type
    /// without a template throws here, whereas InstantiateBullet returns null for it.
    /// </summary>
    public void DestroyBullet(EquipType type, SceneObject shot) => Despawn(bullet[type], shot);

    public CrewDieRemain InstantiateCrewDieRemain(CrewDieRemainType type, Vector3 pos) =>
        Spawn(crewDieRemainList[(int)type], pos).Require<CrewDieRemain>();

    public void DestroyCrewDieRemain(CrewDieRemainType type, SceneObject remains) =>
        Despawn(crewDieRemainList[(int)type], remains);
}
