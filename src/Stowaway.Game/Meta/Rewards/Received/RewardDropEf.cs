/*
 * Plays a pooled reward picture through one appearance: OnEnable makes it pop up and rise, and
 * Vanish shrinks it and returns the object to the pool.
 */
namespace Stowaway.Game;

/// <summary>The picture of a reward that has dropped in the level. It returns to its pool by itself.</summary>
public sealed class RewardDropEf : Component
{
    private const float PopTime = 0.35f;

    public float timedestroy = 1.4f;
    public required Sprite sprite;

    public void SetInfor(RewardInfo reward) => sprite.Picture = reward.GetRewardSprite();

    protected override void OnEnable()
    {
        // A reused object still has the scale and height of its last run, so both are reset before
        // the new tweens start.
        var picture = sprite.Object;
        picture.KillTweens();
        (picture.LocalPosition, picture.LocalScale) = (Vector3.UnitY, Vector3.Zero);
        picture.ScaleTo(1, PopTime).SetEase(Ease.OutBack);
        picture.LocalMoveTo(Vector3.UnitY * 3, timedestroy).SetEase(Ease.OutQuad);
        StartRoutine(Vanish());
    }

    private IEnumerator<Wait> Vanish()
    {
        // With the default 1.4 s the shrinking starts at 1.05 s and ends together with the rise.
        yield return Wait.Seconds(timedestroy - PopTime);
        sprite.Object.ScaleTo(0, PopTime).SetEase(Ease.InBack);
        yield return Wait.Seconds(PopTime);
        GameManager.Instance.pooler.DestroyRewardDrop(Object);
    }
}
