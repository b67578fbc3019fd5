/*
 * Sends a weapon's shot at the current target, which SetTarget must have supplied before OnShoot
 * will launch anything. Launch picks the shot by weapon type: bullets and arrows fly by
 * themselves, while beams, the lasso and disks are led by routines. Beams and disks stay listed in
 * held for as long as a routine is in charge of them. DropShots, called when the display is
 * disabled, returns those still listed and forgets the target.
 */
namespace Stowaway.Game;

// What leaves the weapon in a level. The blow itself is shown by the victim's CrewDieEffect.
public sealed partial class ImposerWeaponUI
{
    private readonly SceneObject handleftBrondel = body.Bone("handL");
    private readonly SceneObject handrighBrondel = body.Bone("handR");

    /// <summary>Beams and disks that only a routine of this display would let go of.</summary>
    private readonly List<(EquipType Type, SceneObject Shot)> held = [];
    private Line? rope;

    public Agent? crewtarget { get; private set; }

    private static ObjectPooler Pooler => GameManager.Instance.pooler;
    private SceneObject[] Hands => [handleftBrondel, handrighBrondel];

    public void SetTarget(Agent victim) => crewtarget = victim;

    /// <summary>
    /// The type must have a template in the pooler, which otherwise returns null, and T must be the
    /// component that the template adds.
    /// </summary>
    private static T Take<T>(EquipType type, SceneObject at)
        where T : Component => Pooler.InstantiateBullet(type, at.Position)!.Require<T>();

    private void Launch(EquipType type, SceneObject from, Agent victim)
    {
        switch (type)
        {
            case EquipType.Pistol:
                Take<Bullet>(type, from).SetInfor(from.Position, victim.Object.Position + Vector3.UnitY);
                break;
            case EquipType.Bazoka:
                // Aims at the victim's own position, one unit lower than the pistol does.
                Take<Bullet>(type, from).SetInfor(from.Position, victim.Object.Position);
                break;
            case EquipType.Pulgor:
                StartRoutine(Beams(type, [from], victim, time: 0.5f, width: 1));
                break;
            case EquipType.Skarlen:
                StartRoutine(Beams(type, [from], victim, time: 0.2f, width: 0.5f));
                break;
            case EquipType.Brondel:
                StartRoutine(Beams(type, Hands, victim, time: 0.3f, width: 0.5f));
                break;
            case EquipType.Celvane:
                StartRoutine(Lasso(victim));
                break;
            case EquipType.Ombrith:
                StartRoutine(Disks(victim));
                break;
            // Needs a Crew, because the arrow ends up in the keeping of crewDie; for another kind
            // of agent no case matches and nothing is launched.
            case EquipType.Cupid when victim is Crew crew:
                var arrow = Take<Arrow>(type, from);
                arrow.SetInfo(from.Position, crew);
                // The arrow's template turns selfDestroy off, so no timer returns it and the
                // victim's effect has to take it over.
                crew.crewDie.SetBullet(arrow);
                break;
        }
    }

    private T Hold<T>(EquipType type, SceneObject at)
        where T : Component
    {
        var shot = Take<T>(type, at);
        held.Add((type, shot.Object));
        return shot;
    }

    /// <summary>
    /// Must come before the shot starts its own way back to the pool, or DropShots could return the
    /// same object a second time.
    /// </summary>
    private void LetGo(Component shot) => held.RemoveAll(entry => entry.Shot == shot.Object);

    /// <summary>For an attack that is cut short, as when the level is restarted.</summary>
    private void DropShots()
    {
        foreach (var (type, shot) in held)
            Pooler.DestroyBullet(type, shot);
        held.Clear();
        rope?.Points.Clear();
        crewtarget = null;
    }

    private IEnumerator<Wait> Beams(EquipType type, SceneObject[] sources, Agent victim, float time, float width)
    {
        // Makes one beam for each source in the same order, which the Zip below relies on to pair
        // them again.
        var beams = Array.ConvertAll(sources, source => Hold<Lazer>(type, source));
        foreach (var (beam, source) in beams.Zip(sources))
            beam.SetInfor(source, victim.middlePet, type, width);
        yield return Wait.Seconds(time);
        foreach (var beam in beams)
        {
            LetGo(beam);
            // The beam returns itself to the pool once its end effect has had time to play.
            beam.Destroy();
        }
    }

    private IEnumerator<Wait> Lasso(Agent victim)
    {
        const float throwTime = 0.1f;
        const float heaveAfter = 0.23f;
        yield return WaitUtils.Wait0p03Sec;
        // Fixed before the pull begins, so a later turn of the imposter does not move the place
        // where the victim lands.
        var pullPoint = Object.Position + Object.Forward;
        var noose = Pooler.InstantiateEffect(EffectType.CelvaneRope, new(0, 0.5f, 0), victim.Object).Object;
        // Created at the first throw and used again for later ones; between throws it merely has
        // no points.
        rope ??= Object.Add(new Line { Width = 0.12f, Color = Color.Hex(0x2E9A4A) });
        Tween.Value(Object, 0, 1, throwTime, PayOut);
        // Reels in from 0.23 to 0.33 seconds after the throw. The victim's move below has the same
        // delay and duration, so rope and victim come in together.
        Tween.Value(Object, 1, 0, throwTime, PayOut).SetDelay(heaveAfter).OnComplete(rope.Points.Clear);
        victim.Object.MoveTo(pullPoint, throwTime).SetDelay(heaveAfter);
        yield return WaitUtils.Wait0p3Sec;
        Pooler.InstantiateEffect(EffectType.GroundCrack, pullPoint);
        Pooler.InstantiateEffect(EffectType.FlyFlesh, pullPoint);

        void PayOut(float share)
        {
            // Reads both ends anew at each step, as hand and noose move. At a share of 0.5 the
            // rope reaches halfway from the hand to the noose.
            var hand = handrighBrondel.Position;
            rope.Points.Clear();
            rope.Points.AddRange(hand, Vector3.Lerp(hand, noose.Position, share));
        }
    }

    private IEnumerator<Wait> Disks(Agent victim)
    {
        var disks = Array.ConvertAll(Hands, hand => Hold<LightDisk>(EquipType.Ombrith, hand));
        foreach (var (disk, hand) in disks.Zip(Hands))
        {
            // Rides in the hand during the wind-up, at half scale relative to it.
            disk.Object.SetParent(hand);
            (disk.Object.LocalPosition, disk.Object.LocalScale) = (Vector3.Zero, new(0.5f));
        }
        yield return WaitUtils.Wait0p6Sec;
        // Detaches the disks where they are, so the hands no longer carry them when they fly.
        foreach (var disk in disks)
            disk.Object.SetParent(null, keepWorldPlace: true);
        yield return WaitUtils.WaitForFrame;
        foreach (var (disk, hand) in disks.Zip(Hands))
        {
            // From here the disk's flight ends in SelfDestroy, so held must no longer list it.
            LetGo(disk);
            disk.SetInfor(hand.Position, victim.middlePet.Position);
        }
    }
}
