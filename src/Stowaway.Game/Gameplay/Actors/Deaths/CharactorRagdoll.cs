/*
 * Builds a second model of a crew member whose bones are moved by physics rather than by its
 * animator. OnAttach sets the face, describes the body as balls on bones and records the rest
 * pose. Enabling or disabling the component restores that pose, so Throw must come after the
 * object is activated.
 */
namespace Stowaway.Game;

/// <summary>A knocked-out double of a crew member, which tumbles when it is thrown.</summary>
public sealed class CharactorRagdoll(CrewType type) : Component
{
    /// <summary>
    /// The pelvis and the four limbs with their local positions at rest. It is empty until OnAttach
    /// fills it, and Reset then does nothing.
    /// </summary>
    private (SceneObject Bone, Vector3 Position)[] rig = [];
    private Ragdoll physics = null!;

    public ModelRenderer Body { get; private set; } = null!;

    public SceneObject GetPelvisTrans() => physics.Pelvis;

    public void Reset()
    {
        foreach (var (bone, position) in rig)
            (bone.LocalPosition, bone.LocalRotation) = (position, Quaternion.Identity);
    }

    /// <summary>The head leads and the feet kick out, so that he turns a somersault.</summary>
    public void Throw(Vector3 push, float lift)
    {
        // The spin runs along the push and grows with the lift. A push of (0, 0, 3) with a lift of
        // 4 gives a flight of (0, 4, 3) and a spin of (0, 0, 6), so the two speeds passed on are
        // (0, 4, 1) and (0, 4, 7).
        var (flight, spin) = (push + Vector3.UnitY * lift, push.Normalised() * lift * 1.5f);
        physics.Throw(flight - spin / 3, flight + spin * 2 / 3);
    }

    protected override void OnAttach()
    {
        Body = CharacterModels.Crew(Object, type);
        // A running animator would pose the same bones that the physics moves.
        Body.Animator!.Enabled = false;
        Body.Bone("pupils").SetActive(false);
        Body.Bone("mouth").SetActive(false);
        // Brings the crosses and the gasp forward, to stand in for the pupils and mouth hidden
        // above.
        Body.Bone("crosses").LocalPosition += new Vector3(0, 0, 0.25f);
        Body.Bone("gasp").LocalPosition += new Vector3(0, 0, 0.19f);
        physics = Object.Add(
            new Ragdoll
            {
                Pelvis = Body.Bone("hips"),
                Trunk = [Ball("hips", -0.2f, 0, 0.28f), Ball("hips", 0.2f, 0, 0.28f), Ball("hips", 0, 0.88f, 0.48f)],
                Limbs =
                [
                    Ball("armL", -0.25f, -0.28f, 0.13f),
                    Ball("armR", 0.25f, -0.28f, 0.13f),
                    Ball("legL", 0, -0.3f, 0.12f),
                    Ball("legR", 0, -0.3f, 0.12f),
                ],
                WallMask = Layers.WallMask,
            }
        );
        // Read while the model is still in its rest pose, before any throw can move a bone.
        rig =
        [
            .. physics
                .Limbs.Select(limb => limb.Bone)
                .Prepend(physics.Pelvis)
                .Select(bone => (bone, bone.LocalPosition)),
        ];
    }

    protected override void OnEnable() => Reset();

    /// <summary>An arrow may be stuck in the pelvis before the next fall begins.</summary>
    protected override void OnDisable() => Reset();

    private RagdollBall Ball(string bone, float x, float y, float radius) => new(Body.Bone(bone), new(x, y, 0), radius);
}
