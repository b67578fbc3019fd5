/*
 * Describes how to build each pooled shot, set of remains and effect. A template pairs a name with
 * an action that is handed a scene object and adds the parts to it. Shot, Beam and Burst hold the
 * steps that similar entries share, and the tables supply what differs. ObjectPooler keeps the
 * results of Shots and Remains, and the component that an entry adds must be the one its user asks
 * for, such as Lazer for the beams in ImposerWeaponUI.
 */
namespace Stowaway.Game;

/// <summary>The recipes of what weapons take from the pools.</summary>
internal static class WeaponTemplates
{
    /// <summary>
    /// Each key must equal the type given to its entry, because a shot goes back to the pool under
    /// the type it holds. A weapon missing here launches nothing. The arrow turns selfDestroy off,
    /// as it must stay in its victim for longer than the usual expiry might allow.
    /// </summary>
    public static Dictionary<EquipType, Template> Shots() =>
        new()
        {
            [EquipType.Pistol] = Shot(
                EquipType.Pistol,
                "Cork",
                "cork",
                (type, model) =>
                    new Bullet
                    {
                        equipType = type,
                        model = model,
                        speed = 14,
                    },
                hit: "sparks"
            ),
            [EquipType.Bazoka] = Shot(
                EquipType.Bazoka,
                "Torpedo",
                "torpedo",
                (type, model) =>
                    new Bullet
                    {
                        equipType = type,
                        model = model,
                        speed = 7,
                    },
                hit: "weapons/blast",
                trail: "weapons/exhaust",
                trailAt: new(0, 0, -0.5f)
            ),
            [EquipType.Pain] = new("Paint", o => o.Add(new Paint())),
            [EquipType.Pulgor] = Beam(EquipType.Pulgor, "syrup", "weapons/syrup", "weapons/sprinkles", wobble: 0.05f),
            [EquipType.Skarlen] = Beam(EquipType.Skarlen, "torch", "weapons/torch", "sparks", wobble: 0.02f),
            [EquipType.Brondel] = Beam(EquipType.Brondel, "arc", "weapons/zap", "sparks", wobble: 0.16f),
            [EquipType.Ombrith] = Shot(
                EquipType.Ombrith,
                "Sand dollar",
                "sand-dollar",
                (type, model) =>
                    new LightDisk
                    {
                        equipType = type,
                        model = model,
                        speed = 14,
                    },
                size: 2,
                trail: "weapons/glitter"
            ),
            [EquipType.Cupid] = Shot(
                EquipType.Cupid,
                "Arrow",
                "arrow",
                (type, model) =>
                    new Arrow
                    {
                        equipType = type,
                        model = model,
                        selfDestroy = false,
                    },
                size: 1.4f,
                hit: "weapons/hearts"
            ),
        };

    /// <summary>In the order of <see cref="CrewDieRemainType"/>.</summary>
    public static Template[] Remains() =>
        [
            new("Three pieces", o => o.Add(new CrewDieRemain(CrewDieRemainType.ThreePieces, "remains/slices"))),
            new("Six pieces", o => o.Add(new SixPieceDieRemain())),
        ];

    /// <summary>
    /// Each key is repeated as the effect's own EffectType, and the two must agree. The noose's
    /// 0.34 seconds just outlast the lasso's pull, which ends 0.33 seconds after the throw; a
    /// shorter time would take the noose away while the rope is still drawn to it.
    /// </summary>
    public static Dictionary<EffectType, Template> Effects() =>
        new()
        {
            [EffectType.CelvaneRope] = new(
                "Noose",
                o =>
                {
                    // The noose is a plain model, so its Effect gets no particle system, unlike
                    // those made by Burst.
                    AddShot(o, "noose");
                    o.Add(
                        new Effect
                        {
                            EffectType = EffectType.CelvaneRope,
                            seftDestroy = true,
                            waitToDestroyTime = 0.34f,
                        }
                    );
                }
            ),
            [EffectType.GroundCrack] = Burst(EffectType.GroundCrack, "ground-crack"),
            [EffectType.FlyFlesh] = Burst(EffectType.FlyFlesh, "fly-flesh"),
            [EffectType.ZannetImpact] = Burst(EffectType.ZannetImpact, "zannet-impact"),
            [EffectType.SmokeMorrik] = Burst(EffectType.SmokeMorrik, "smoke-morrik"),
        };

    private static SceneObject AddShot(SceneObject parent, string name, float size = 1)
    {
        var shot = parent.Child(name).Add(new ModelRenderer(Model.Get($"weapons/shots/{name}"))).Object;
        // Scales the model's child object and leaves the pooled object's own scale free for its
        // users. A sand dollar of size 2, on an object that is set to 0.5 in the hand, comes out
        // at 1 relative to that hand.
        shot.LocalScale = new(size);
        return shot;
    }

    /// <summary>
    /// A projectile: its model in <c>weapons/shots</c>, the burst where it lands and the trail that it leaves, from its
    /// middle unless <paramref name="trailAt"/> says where.
    /// </summary>
    private static Template Shot(
        EquipType type,
        string name,
        string model,
        Func<EquipType, SceneObject, Bullet> make,
        float size = 1,
        string? hit = null,
        string? trail = null,
        Vector3? trailAt = null
    ) =>
        new(
            name,
            o =>
            {
                // The model comes first because a bullet cannot be made without one; the effects
                // are optional and are filled in afterwards.
                var shot = make(type, AddShot(o, model, size));
                // Sits on the object and not on the model, which a bullet hides on arrival and
                // which would take the burst with it.
                if (hit is not null)
                    shot.effExplosive = o.Add(new ParticleEffect(hit));
                // Without a place the trail sits on the object itself. The torpedo's (0, 0, -0.5)
                // gives it a child of its own, half a unit from the middle.
                if (trail is not null)
                    shot.exhaust = (trailAt is { } at ? o.Child("Tail", at) : o).Add(new ParticleEffect(trail));
                // Added last, when its model and effects are all in place.
                o.Add(shot);
            }
        );

    /// <summary>
    /// A beam knows the look of its own type only. If it were set up for another type, the lookup
    /// would give null and it would be drawn white and straight, without particles.
    /// </summary>
    private static Template Beam(EquipType type, string picture, string during, string after, float wobble) =>
        new(
            $"{type} beam",
            o =>
            {
                // The two effects have the same type, so swapping them would compile: the first
                // plays while the beam lasts, the second when it stops.
                var look = new LazerInfor(
                    Picture.Get($"beams/{picture}"),
                    o.Add(new ParticleEffect(during)),
                    o.Add(new ParticleEffect(after)),
                    wobble
                );
                // The line starts disabled because Lazer follows its ends on each late frame while
                // the line is enabled, and it has no ends until SetInfor is called.
                o.Add(
                    new Lazer
                    {
                        efftarget = new() { [type] = look },
                        line = o.Add(new Line { Enabled = false }),
                    }
                );
            }
        );

    /// <summary>
    /// A one-off particle effect that is given 0.8 seconds before it is put away.
    /// </summary>
    private static Template Burst(EffectType type, string effect) =>
        new(
            $"{type}",
            o =>
                o.Add(
                    new Effect
                    {
                        EffectType = type,
                        particleSystem = o.Add(new ParticleEffect(effect)),
                        seftDestroy = true,
                        waitToDestroyTime = 0.8f,
                    }
                )
        );
}
