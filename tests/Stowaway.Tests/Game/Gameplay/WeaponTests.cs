/*
 * Puts every weapon through its attack and checks when the death counts, what is left of the
 * victim, and that pooled projectiles and effects go back after a rewind, a retry or a return
 * home. Arm saves the weapon and starts the battle; Strike goes on to the frame in which a crew
 * member is dead, and the tests measure from there. PooledInUse lists the running pooled objects
 * by name, often sampled through Game.EachFrame because they come and go between two checks.
 */
using R3;
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class WeaponTests : GameTest
{
    /// <summary>
    /// Built from the enum, so a weapon added there joins the rewind test without a new row.
    /// </summary>
    public static TheoryData<EquipType> Weapons => [.. Enum.GetValues<EquipType>()];

    private static LevelController Level => (LevelController)GameController.Instance.levelController;

    /// <summary>
    /// The delay is counted on top of the 0.3 s hand-over: the Bazoka's 1.4 makes its death due 1.7
    /// s after the strike, give or take 0.05. A null in the last column means that no body model is
    /// left showing.
    /// </summary>
    [Theory]
    [InlineData(EquipType.None, 0, null, "characters/crew")]
    [InlineData(EquipType.Knife, 0.3, null, "characters/crew")]
    [InlineData(EquipType.Pistol, 0.7, "Cork", "characters/crew")]
    [InlineData(EquipType.SprayAxit, 0.3, null, "characters/crew")]
    [InlineData(EquipType.Bazoka, 1.4, "Torpedo", "remains/boots")]
    [InlineData(EquipType.Katana, 1.2, null, "remains/slices")]
    [InlineData(EquipType.Pain, 0.9, "Paint", "remains/paint")]
    [InlineData(EquipType.Pulgor, 0.7, "Pulgor beam", "remains/chocolate")]
    [InlineData(EquipType.Skarlen, 0.7, "Skarlen beam", "characters/crew")]
    [InlineData(EquipType.Brondel, 0.7, "Brondel beam", "remains/ash")]
    [InlineData(EquipType.Celvane, 0.7, "Noose", "characters/crew")]
    [InlineData(EquipType.Grellan, 1.4, "Six pieces", null)]
    [InlineData(EquipType.Ombrith, 1.7, "Sand dollar", "remains/slices")]
    [InlineData(EquipType.Zannet, 0.5, "ZannetImpact", "characters/crew")]
    [InlineData(EquipType.Cupid, 0.7, "Arrow", "characters/crew")]
    [InlineData(EquipType.MonkeyKingBar, 1, "GroundCrack", "characters/crew")]
    public void ARightKillCountsOnTimeAndWins(EquipType weapon, double delay, string? pooled, string? left)
    {
        const double handOver = 0.3;
        var victim = Strike(weapon, Answer.Right);
        var (struck, deaths, seen) = (Time.Now, new List<double>(), new HashSet<string>());
        using var listener = MessageBus.Receive<AgentDieEvent>().Subscribe(_ => deaths.Add(Time.Now - struck));
        Game.EachFrame = () => seen.UnionWith(PooledInUse());

        Game.Until(() => deaths.Count > 0, "the death to count");
        // SingleOrDefault throws on two matches, so a body still showing beside its remains fails
        // here too. Weapon models are left out, since they may hang on the victim without being
        // its body.
        Assert.Equal(left, victim.Object.AllInChildren<ModelRenderer>().SingleOrDefault(IsBody)?.Model.Name);
        Game.Until(() => GameController.Instance.battleState == BattleState.Win, "the win");

        // Checked only after the win, so that a death counted a second time on the way there is
        // caught.
        Assert.Equal(handOver + delay, Assert.Single(deaths), tolerance: 0.05);
        // Without a pooled name nothing pooled may have appeared at all; with one, other objects
        // may appear beside it.
        Assert.True(pooled is null ? seen.Count == 0 : seen.Contains(pooled), string.Join(", ", seen));
        Assert.True(Level.imposter.renderer.IsRunning);

        static bool IsBody(ModelRenderer model) => model.IsRunning && !model.Model.Name.StartsWith("weapons/");
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void AWrongKillIsRewoundWithNothingLeftBehind(EquipType weapon)
    {
        Arm(weapon);
        Game.Until(() => Driver.Bubbles().Count > 0, "the bubbles");
        // Taken once the bubbles are up and before the choice, which is the moment the rewind has
        // to restore.
        var (before, looks) = (new LevelSnapshot(Level.crewList), CrewLooks());

        Game.Choose(Answer.Wrong);
        Game.Rewind();
        // Leaves time for a late effect of the undone attack to show itself before the comparison.
        Game.Wait(5);

        Assert.Empty(before.Differences(new LevelSnapshot(Level.crewList)));
        Assert.Equal(looks, CrewLooks());
        Assert.Empty(PooledInUse());
        Game.Win();
    }

    [Theory]
    [InlineData(EquipType.Pain, 0.5)]
    [InlineData(EquipType.Pulgor, 0.7)]
    [InlineData(EquipType.Grellan, 1)]
    [InlineData(EquipType.Ombrith, 0.6)]
    [InlineData(EquipType.Cupid, 1.1)]
    public void RetryingInMidAttackReturnsEverythingToItsPool(EquipType weapon, double seconds)
    {
        Strike(weapon, Answer.Wrong);
        Game.Wait(seconds);
        // The objects themselves are kept, because after the retry a returned copy is no longer
        // running and a search would miss it.
        var inUse = World.FindAll<Component>().Where(IsPooled).Select(component => component.Object).ToList();
        // Guards the timing of each row: with nothing in use at this moment, the checks below
        // would pass without testing anything.
        Assert.NotEmpty(inUse);

        World.Find<MainPanelUI>()!.OnClickRetry();
        Game.Wait(5);

        // A destroyed copy yields null and fails as well, so every copy has to be alive and back
        // under the pool manager.
        Assert.All(inUse, copy => Assert.Same(FastPoolManager.Instance.Object, copy.IsAlive ? copy.Parent : null));
        Assert.Empty(PooledInUse());
    }

    [Theory]
    [InlineData(EquipType.Pain, "Paint")]
    [InlineData(EquipType.Celvane, "Noose")]
    [InlineData(EquipType.Cupid, "Arrow")]
    public void TheSleepingBossIsStruckAndTheFightGoesOn(EquipType weapon, string pooled)
    {
        Arm(weapon, level: 10);
        var seen = new HashSet<string>();
        Game.EachFrame = () => seen.UnionWith(PooledInUse());

        Game.Win();

        Assert.Contains(pooled, seen);
        Assert.True(World.Find<Imposter>()!.renderer.IsRunning);
        Game.GoHome();
        Assert.Empty(PooledInUse());
    }

    [Fact]
    public void TheRagdollTurnsASomersaultAndComesToRestOnTheFloor()
    {
        var victim = Strike(EquipType.Pistol, Answer.Wrong);
        var pelvis = victim.crewDie.GetBulletParent();
        var lowestHead = 1f;
        // Up.Y is 1 when the pelvis is upright and -1 when it is upside down. Keeping the minimum
        // proves the turn even though the body has come to rest by the time of the check; below
        // -0.7 it has tipped more than about 134 degrees.
        Game.EachFrame = () => lowestHead = Math.Min(lowestHead, pelvis.Up.Y);

        Game.Wait(3.5);

        Assert.True(lowestHead < -0.7f, $"{lowestHead}");
        Assert.InRange(pelvis.Position.Y, 0.2f, 0.5f);
        Assert.InRange(Vector3.Distance(pelvis.Position, victim.Object.Position), 0.8f, 3.5f);
    }

    [Fact]
    public void APreviewChangesTheWeaponWithoutRestartingTheAttackOrLaunchingAnything()
    {
        Start();
        var body = CharacterModels.Imposter(new SceneObject("Preview"));
        var display = CharacterModels.Arm(body);
        string[] Held() => [.. body.Bone("weapon").Children.Where(held => held.ActiveSelf).Select(held => held.Name)];
        Assert.Empty(Held());

        display.ScrollEquip((int)EquipType.Pistol);
        Game.Wait(0.5);
        display.ScrollEquip((int)EquipType.Bazoka);

        Assert.Equal(["Bazoka"], Held());
        // A restarted attack would read close to 0 here, not the half second already played.
        Assert.Equal(0.5, body.Animator!.StateTime, tolerance: 0.05);
        Game.EachFrame = () => Assert.Empty(PooledInUse());
        Game.Until(() => !display.isRunAni && body.Animator.StateName == "Idle", "the attack to end");

        EventManager.Instance.Raise(new ChangeEquipEvent { type = -1 });
        Assert.Empty(Held());
        Assert.Equal(("Atk", 0), (body.Animator.StateName, body.Animator.GetFloat(AnimatorParameter.EquipType)));
    }

    /// <summary>
    /// The type pattern binds tighter than the &amp;&amp; after it, so IsRunning is required of all
    /// the listed types, not just of Effect.
    /// </summary>
    private static bool IsPooled(Component component) =>
        component is Bullet or Lazer or Paint or CrewDieRemain or Effect && component.IsRunning;

    private static string[] PooledInUse() =>
        [.. World.FindAll<Component>().Where(IsPooled).Select(component => component.Object.Name)];

    /// <summary>
    /// One line for each crew member with its animation state, rotation, running models and number
    /// of effects showing particles. The lines are sorted, so a changed order in crewList makes no
    /// difference.
    /// </summary>
    private static string[] CrewLooks() =>
        [
            .. Level
                .crewList.Select(crew =>
                    $"{crew.Object.Name} {crew.animator.StateName} {crew.renderer.Object.LocalRotation} "
                    + string.Join(
                        ' ',
                        crew.Object.AllInChildren<ModelRenderer>().Where(m => m.IsRunning).Select(m => m.Model)
                    )
                    + $" {crew.Object.AllInChildren<ParticleEffect>().Count(effect => effect.HasParticles)}"
                )
                .Order(),
        ];

    /// <summary>
    /// Everything is written before Start so that the level begins with it. For None no equipment
    /// key is saved.
    /// </summary>
    private void Arm(EquipType weapon, int level = 1)
    {
        if (weapon != EquipType.None)
        {
            Saved[PrefKeyParameter.Equip_Type] = $"{(int)weapon}";
            Saved[PrefKeyParameter.Equip_use] = Saved[PrefKeyParameter.Equip_unlock] = "1";
        }
        HostSettings["intermissionSeconds"] = "1";
        Start(level).StartBattle();
    }

    /// <summary>Plays up to the frame in which the imposter strikes.</summary>
    private Crew Strike(EquipType weapon, Answer answer)
    {
        Arm(weapon);
        Game.Choose(answer);
        Game.Until(() => Level.crewList.Exists(crew => crew.IsDead), "the strike");
        return Level.crewList.Find(crew => crew.IsDead)!;
    }
}
