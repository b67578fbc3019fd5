namespace Stowaway.Game;

/// <summary>The recipes of what weapons take from the pools.</summary>
internal static class WeaponTemplates
{
    public static Dictionary<EquipType, Template> Shots() =>
        new()
        {
            [EquipType.Pistol] = new(
                "Cork",
                o =>
                    o.Add(
                        new Bullet
                        {
                            equipType = EquipType.Pistol,
                            model = AddShot(o, "cork"),
                            effExplosive = o.Add(new ParticleEffect("sparks")),
                            speed = 14,
                        }
                    )
            ),
            [EquipType.Bazoka] = new(
                "Torpedo",
                o =>
                    o.Add(
                        new Bullet
                        {
                            equipType = EquipType.Bazoka,
                            model = AddShot(o, "torpedo"),
                            effExplosive = o.Add(new ParticleEffect("weapons/blast")),
                            exhaust = o.Child("Tail", new(0, 0, -0.5f)).Add(new ParticleEffect("weapons/exhaust")),
                            speed = 7,
                        }
                    )
            ),
            [EquipType.Pain] = new("Paint", o => o.Add(new Paint())),
            [EquipType.Pulgor] = Beam(EquipType.Pulgor, "syrup", "weapons/syrup", "weapons/sprinkles", wobble: 0.05f),
            [EquipType.Skarlen] = Beam(EquipType.Skarlen, "torch", "weapons/torch", "sparks", wobble: 0.02f),
            [EquipType.Brondel] = Beam(EquipType.Brondel, "arc", "weapons/zap", "sparks", wobble: 0.16f),
            [EquipType.Ombrith] = new(
                "Sand dollar",
                o =>
                    o.Add(
                        new LightDisk
                        {
                            equipType = EquipType.Ombrith,
                            model = AddShot(o, "sand-dollar", size: 2),
                            exhaust = o.Add(new ParticleEffect("weapons/glitter")),
                            speed = 14,
                        }
                    )
            ),
            [EquipType.Cupid] = new(
                "Arrow",
                o =>
                    o.Add(
                        new Arrow
                        {
                            equipType = EquipType.Cupid,
                            model = AddShot(o, "arrow", size: 1.4f),
                            effExplosive = o.Add(new ParticleEffect("weapons/hearts")),
                            selfDestroy = false,
                        }
                    )
            ),
        };

    /// <summary>In the order of <see cref="CrewDieRemainType"/>.</summary>
    public static Template[] Remains() =>
        [
            new("Three pieces", o => o.Add(new CrewDieRemain(CrewDieRemainType.ThreePieces, "remains/slices"))),
            new("Six pieces", o => o.Add(new SixPieceDieRemain())),
        ];

    public static Dictionary<EffectType, Template> Effects() =>
        new()
        {
            [EffectType.CelvaneRope] = new(
                "Noose",
                o =>
                {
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
        shot.LocalScale = new(size);
        return shot;
    }

    private static Template Beam(EquipType type, string picture, string during, string after, float wobble) =>
        new(
            $"{type} beam",
            o =>
            {
                var look = new LazerInfor(
                    Picture.Get($"beams/{picture}"),
                    o.Add(new ParticleEffect(during)),
                    o.Add(new ParticleEffect(after)),
                    wobble
                );
                o.Add(
                    new Lazer
                    {
                        efftarget = new() { [type] = look },
                        line = o.Add(new Line { Enabled = false }),
                    }
                );
            }
        );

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
