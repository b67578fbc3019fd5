/*
 * Builds tweens for an object's transform and a component's colour. Each passes Tween a function
 * that runs when the delay is over, reads the value of that moment and returns the setter for
 * eased shares. Simple values go through Blending, while FollowPath measures out a TweenPath
 * instead.
 */
namespace Stowaway.Engine;

/// <summary>A component with a colour.</summary>
public interface ITinted
{
    SceneObject Object { get; }
    Color Color { get; set; }
}

public static class TweenShortcuts
{
    public static void KillTweens(this SceneObject target) => Tweens.Kill(target);

    public static Tween MoveTo(this SceneObject o, Vector3 to, float duration) =>
        Vector(o, () => o.Position, v => o.Position = v, to, duration);

    public static Tween LocalMoveTo(this SceneObject o, Vector3 to, float duration) =>
        Vector(o, () => o.LocalPosition, v => o.LocalPosition = v, to, duration);

    public static Tween ScaleTo(this SceneObject o, Vector3 to, float duration) =>
        Vector(o, () => o.LocalScale, v => o.LocalScale = v, to, duration);

    public static Tween ScaleTo(this SceneObject o, float to, float duration) => o.ScaleTo(new Vector3(to), duration);

    public static Tween RotateTo(this SceneObject o, Quaternion to, float duration) =>
        Between(o, o, () => o.Rotation, v => o.Rotation = v, to, duration, Quaternion.Slerp);

    /// <summary>
    /// The object owns the tween but the component is its target, so Tweens.Kill on the component
    /// leaves the object's moves running.
    /// </summary>
    public static Tween ColorTo(this ITinted c, Color to, float duration) =>
        Between(c.Object, c, () => c.Color, v => c.Color = v, to, duration, Color.Lerp);

    /// <summary>
    /// Takes the current colour at each step and replaces its alpha, so a change of hue made
    /// meanwhile is kept.
    /// </summary>
    public static Tween FadeTo(this ITinted c, float alpha, float duration) =>
        Between(c.Object, c, () => c.Color.A, v => c.Color = c.Color.WithAlpha(v), alpha, duration, float.Lerp);

    /// <summary>Moves at an even pace from where the object is through the points.</summary>
    public static Tween FollowPath(
        this SceneObject o,
        IReadOnlyList<Vector3> points,
        float duration,
        PathOptions? options = null
    )
    {
        var how = options ?? new PathOptions();
        return new Tween(
            o,
            o,
            duration,
            () =>
            {
                // Built at the start, not at the call, so the path sets out from where the object
                // is after any delay. The points are taken in the same space, local or world, as
                // the position.
                var path = new TweenPath(how.Local ? o.LocalPosition : o.Position, points, how);
                return t =>
                {
                    var (point, heading) = path.At(t);
                    if (how.Local)
                        o.LocalPosition = point;
                    else
                        o.Position = point;
                    if (how.FaceAlong)
                        o.Forward = heading.Flat();
                };
            }
        );
    }

    /// <summary>Tweens any value from what it is when the tween starts.</summary>
    public static Tween Between<T>(
        SceneObject owner,
        object target,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> blend
    ) => new(owner, target, duration, Blending(get, set, to, blend));

    /// <summary>
    /// Distance serves SpeedBased: 10 units with a duration of 5 take 10 / 5 = 2 seconds.
    /// Rotations, colours and paths set none, so SpeedBased leaves their duration alone.
    /// </summary>
    private static Tween Vector(SceneObject o, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(o, o, duration, Blending(get, set, to, Vector3.Lerp)) { Distance = () => Vector3.Distance(get(), to) };

    private static Func<Action<float>> Blending<T>(Func<T> get, Action<T> set, T to, Func<T, T, float, T> blend) =>
        () =>
        {
            var from = get();
            // At exactly 1 the target itself is set, so no rounding from the blend remains at the
            // end.
            return t => set(t == 1 ? to : blend(from, to, t));
        };
}
