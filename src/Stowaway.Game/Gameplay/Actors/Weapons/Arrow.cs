/*
 * Flies at a point one unit above its victim's position, then hangs from the holder that the
 * victim's crewDie supplies.
 */
namespace Stowaway.Game;

/// <summary>Sticks in its victim, whose <see cref="CrewDieEffect"/> returns it to the pool.</summary>
public sealed class Arrow : Bullet
{
    private Crew targetTrans = null!;

    public void SetInfo(Vector3 source, Crew target)
    {
        targetTrans = target;
        // Undoes the scale that an earlier hit left on this pooled object.
        Object.LocalScale = Vector3.One;
        SetInfor(source, target.Object.Position + Vector3.UnitY);
    }

    protected override void OnReachTarget()
    {
        var holder = targetTrans.crewDie.GetBulletParent();
        Object.SetParent(holder, keepWorldPlace: true);
        // Cancels the holder's scale: under a holder of world scale 2 the arrow takes 0.5 and
        // keeps its size.
        Object.LocalScale = Vector3.One / holder.WorldScale;
        effExplosive?.Play();
    }
}
