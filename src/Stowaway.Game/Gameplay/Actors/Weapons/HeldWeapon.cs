/*
 * Builds a weapon's model, launch point, firing effect and optional worn gear on a character's
 * body, all hidden until IsShown is set. The owner can thus build each weapon once and switch
 * between them by visibility alone.
 */
namespace Stowaway.Game;

/// <summary>One weapon as a character carries it: in the right hand, with any gear that goes on the rest of him.</summary>
public sealed class HeldWeapon
{
    private readonly SceneObject inHand;
    private readonly SceneObject? equipment;

    public HeldWeapon(ModelRenderer body, EquipType type)
    {
        inHand = body.Bone("weapon").Child(type.ToString(), active: false);
        // Hangs from the muzzle bone, so shots and the firing effect start wherever the animation
        // has carried the weapon.
        shootpoint = inHand.Add(new ModelRenderer(ModelOf(type))).Bone("muzzle").Child("Launch point");
        efshoot = shootpoint.Add(new ParticleEffect(EffectOf(type)));
        // Gear is optional, and the file check keeps a weapon without any from asking for a model
        // that does not exist.
        if (Content.Exists($"models/weapons/gear/{type}.yaml"))
            equipment = body.Wear(Model.Get($"weapons/gear/{type}"), active: false).Object;
    }

    public SceneObject shootpoint { get; }
    public ParticleEffect efshoot { get; }

    public bool IsShown
    {
        get => inHand.ActiveSelf;
        set
        {
            inHand.SetActive(value);
            equipment?.SetActive(value);
        }
    }

    public static Model ModelOf(EquipType type) => Model.Get($"weapons/{type}");

    /// <summary>
    /// A type without a line of its own gets the swish.
    /// </summary>
    private static string EffectOf(EquipType type) =>
        type switch
        {
            EquipType.Pistol => "weapons/pop",
            EquipType.SprayAxit => "weapons/spray",
            EquipType.Bazoka => "weapons/backblast",
            EquipType.Pain => "weapons/paint",
            EquipType.Pulgor => "weapons/syrup",
            EquipType.Skarlen => "weapons/torch",
            EquipType.Brondel => "weapons/zap",
            EquipType.Celvane => "weapons/leaves",
            EquipType.Cupid => "weapons/hearts",
            EquipType.Ombrith or EquipType.MonkeyKingBar => "weapons/glitter",
            EquipType.Zannet => "sparks",
            _ => "weapons/swish",
        };
}
