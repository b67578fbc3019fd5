/*
 * Keeps a pool template for each crew type except the boss, and spawns and despawns crew through
 * them. A type's number serves as its index, so the types must run from 0 without gaps, with Boss
 * after them.
 */
namespace Stowaway.Game;

public sealed partial class ObjectPooler
{
    /// <summary>The arena's crew, by colour. Nobody is caught there, so they show no cones.</summary>
    private readonly Template[] crew =
    [
        .. Enum.GetValues<CrewType>()
            .Where(type => type != CrewType.Boss)
            .Select(type => new Template(
                $"{type}",
                body => AgentBuilder.AddCrew(body, type).fieldOfView.visualizeFieldOfView = false
            )),
    ];

    public Crew InstantiateCrew(Vector3 pos) => InstantiateCrew((CrewType)Rng.Range(0, crew.Length), pos);

    public Crew InstantiateCrew(CrewType type, Vector3 pos) => Spawn(crew[(int)type], pos, preload: 0).Require<Crew>();

    public void DestroyCrew(CrewType type, SceneObject body) => Despawn(crew[(int)type], body);
}
