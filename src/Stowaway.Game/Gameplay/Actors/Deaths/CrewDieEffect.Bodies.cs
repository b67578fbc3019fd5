/*
 * Builds the figures and effects that can replace a living crew member, and holds the steps that
 * bring them on. OnAttach creates them all inactive, so that a death only has to switch some on.
 * Become swaps the living body for a posed figure facing the camera, while Tumble swaps it for the
 * ragdoll and throws it. Both hide alivebody themselves; Flinch leaves it visible and only turns
 * it.
 */
namespace Stowaway.Game;

// Everything that can take the living body's place. It waits, inactive, under the crew member.
public sealed partial class CrewDieEffect
{
    private static readonly Quaternion towardsCamera = Geometry.Euler(0, 180, 0);
    private static readonly Color singed = Color.Hex(0xC98F7A);

    /// <summary>
    /// Holds the objects that start hidden: the dead body, the ragdoll, the remains and the
    /// separate effects. Effects inside the remains are not listed, as they follow their parent.
    /// </summary>
    private readonly List<SceneObject> presentations = [];
    private ModelRenderer deadbody = null!;
    private CharactorRagdoll ragdoll = null!;
    private ModelRenderer crewStack = null!;
    private ModelRenderer pile = null!;
    private ModelRenderer chocolate = null!;
    private ModelRenderer baitro = null!;
    private ModelRenderer boots = null!;
    private SceneObject fire = null!;
    private SceneObject bloodEff = null!;
    private SceneObject bloodEff2 = null!;
    private SceneObject blookEffOfAxit = null!;

    /// <summary>The way he falls: away from the killer but askew, or the killer would hide him from the camera.</summary>
    private Vector3 fall;

    protected override void OnAttach()
    {
        deadbody = CharacterModels.Crew(Object, type);
        deadbody.Object.SetActive(false);
        presentations.Add(deadbody.Object);
        // Must come before the fire and the ink spurt, which hang on the ragdoll's pelvis so as to
        // tumble with it.
        ragdoll = Hidden(Object, "Ragdoll").Add(new CharactorRagdoll(type));
        crewStack = Remains("slices", "sparks");
        pile = Remains("paint", "weapons/paint");
        chocolate = Remains("chocolate", "weapons/glitter");
        chocolate.SetMaterial(null);
        baitro = Remains("ash", "weapons/wisp");
        boots = Remains("boots", "weapons/wisp");
        fire = Particles(ragdoll.GetPelvisTrans(), "weapons/fire");
        bloodEff = Particles(Object, "ink");
        bloodEff2 = Particles(ragdoll.GetPelvisTrans(), "ink-spurt");
        blookEffOfAxit = Particles(Object, "weapons/fizz");
    }

    private SceneObject Hidden(SceneObject parent, string name)
    {
        presentations.Add(parent.Child(name, active: false));
        return presentations[^1];
    }

    /// <summary>
    /// The effect plays on enabling, so activating the returned object is what starts it.
    /// </summary>
    private SceneObject Particles(SceneObject parent, string effect) =>
        Hidden(parent, effect).Add(new ParticleEffect(effect) { PlayOnEnable = true }).Object;

    private ModelRenderer Remains(string name, string effect)
    {
        var remains = Hidden(Object, name).Add(new ModelRenderer(Model.Get($"remains/{name}")));
        CharacterModels.Materials.Paint(remains, type);
        // A child of the remains, so it bursts out when they are activated and needs no call of
        // its own.
        remains.Object.Child(effect, new(0, 0.4f, 0)).Add(new ParticleEffect(effect) { PlayOnEnable = true });
        return remains;
    }

    /// <summary>He sees it coming, and turns to the audience.</summary>
    private void Flinch()
    {
        crew.animator.SetTrigger(AnimatorParameter.Scare);
        crew.fieldOfView.Object.SetActive(false);
        alivebody.RotateTo(towardsCamera, 0.15f);
    }

    private static void Show(ModelRenderer figure, string state, Quaternion facing)
    {
        // Turned before it is activated, so that it does not appear facing the old way.
        figure.Object.Rotation = facing;
        figure.Object.SetActive(true);
        figure.Animator!.Play(state);
    }

    private void Become(ModelRenderer figure, string state)
    {
        alivebody.SetActive(false);
        Show(figure, state, towardsCamera);
    }

    private void Tumble(float push, float lift, bool isBurning = false)
    {
        alivebody.SetActive(false);
        // An arrow that has already struck stays where it is while the ragdoll turns to match the body.
        var arrow = curBullet?.Object is { } stuck && stuck.Parent == ragdoll.GetPelvisTrans() ? stuck : null;
        // Taken off the pelvis with its world place kept, because turning the ragdoll would swing
        // it round. If no arrow is stuck there, arrow is null and both moves are skipped.
        arrow?.SetParent(Object, keepWorldPlace: true);
        ragdoll.Object.Rotation = alivebody.Rotation;
        // Set on each fall, or a ragdoll that once burned would stay singed.
        ragdoll.Body.Color = isBurning ? singed : Color.White;
        ragdoll.Object.SetActive(true);
        // Put back only after activation, since enabling the ragdoll resets its bones and would
        // drag the arrow along with the pelvis.
        arrow?.SetParent(ragdoll.GetPelvisTrans(), keepWorldPlace: true);
        fire.SetActive(isBurning);
        // Last, because the reset on activation would undo the movement of an earlier throw.
        ragdoll.Throw(fall * push, lift);
    }
}
