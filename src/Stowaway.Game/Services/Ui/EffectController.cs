/*
 * Sends an object along a randomly bowed path between two points and hands back the tween.
 */
namespace Stowaway.Game;

public sealed class EffectController
{
    private static readonly PathOptions curve = new(Resolution: 15);

    /// <summary>Flies an object across the screen on a curve that bows to a random side.</summary>
    public Tween PlayMoveEffect(
        SceneObject flyer,
        Action? onFinish,
        Vector3 startPos,
        Vector3 endPos,
        float moveTime,
        float delay = 0
    )
    {
        var (start, end) = (startPos with { Z = 1 }, endPos with { Z = 1 });
        (flyer.Position, flyer.LocalScale) = (start, Vector3.One);
        var way = end - start;
        // (-Y, X) is square to the way, so the bow grows with the distance: a way of (600, 0) bows
        // by 100 to 150, up or down.
        var bow = new Vector3(-way.Y, way.X, 0) * Rng.Range(1 / 6f, 1 / 4f) * (Rng.Range(0, 2) == 0 ? 1 : -1);
        Vector3[] path = [start + way / 3 + bow, start + way * 2 / 3 + bow, end];
        return flyer.FollowPath(path, moveTime, curve).SetDelay(delay).OnComplete(onFinish);
    }
}
