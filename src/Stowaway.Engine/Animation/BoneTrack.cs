/*
 * Turns the keys for move, rotate and scale into three curves when loaded, and samples them
 * together into a BonePose for the Animator. A mirrored track has a twin, which reads the same
 * curves at a shifted time and flips the result across the x axis.
 */
namespace Stowaway.Engine;

/// <summary>A bone's keys, each <c>second: [x, y, z]</c>, relative to its rest pose. Curves ease through their keys.</summary>
public sealed class BoneTrack : ContentRecord
{
    private Curve move = null!,
        rotate = null!,
        scale = null!;
    private bool isTwin;

    public Dictionary<float, Vector3> Move { get; init; } = [];
    public Dictionary<float, Vector3> Rotate { get; init; } = [];
    public Dictionary<float, Vector3> Scale { get; init; } = [];

    /// <summary>No easing: for things that spin.</summary>
    public bool Linear { get; init; }

    /// <summary>Plays the track mirrored on the twin bone, this many seconds later: 0 together, half a loop for a stride.</summary>
    public float? Mirror { get; init; }

    /// <summary>
    /// The clone shares the curves, so OnLoaded must have built them first.
    /// </summary>
    internal BoneTrack Twin()
    {
        var twin = (BoneTrack)MemberwiseClone();
        twin.isTwin = true;
        return twin;
    }

    internal BonePose Sample(float time, AnimationClip clip)
    {
        if (isTwin)
            time = clip.Loop ? (time - Mirror!.Value + clip.Length) % clip.Length : time - Mirror!.Value;
        var flip = new Vector3(isTwin ? -1 : 1, 1, 1);
        // A mirror across x turns the y and z angles round and leaves x: (10, 20, 30) becomes (10,
        // -20, -30).
        var angles = rotate.At(time, clip) * (isTwin ? -flip : flip);
        return new(move.At(time, clip) * flip, Geometry.Euler(angles), scale.At(time, clip));
    }

    protected internal override void OnLoaded() =>
        (move, rotate, scale) = (
            new(Move, Vector3.Zero, Linear),
            new(Rotate, Vector3.Zero, Linear),
            new(Scale, Vector3.One, Linear)
        );

    private sealed class Curve(Dictionary<float, Vector3> keys, Vector3 rest, bool linear)
    {
        private readonly float[] times = [.. keys.Keys.Order()];
        private readonly Vector3[] values = [.. keys.OrderBy(key => key.Key).Select(key => key.Value)];

        public Vector3 At(float time, AnimationClip clip)
        {
            if (times.Length < 2)
                return times.Length == 0 ? rest : values[0];
            if (time <= times[0] || time >= times[^1])
            {
                // A loop glides from its last key round to its first.
                var gap = clip.Length - times[^1] + times[0];
                // Keys at both 0 and the clip's end leave no gap to glide over, nor to divide by.
                if (!clip.Loop || gap <= 0)
                    return time <= times[0] ? values[0] : values[^1];
                // Time since the last key, also after the wrap: with a length of 1 and keys at 0.2
                // and 0.8, time 0.1 is 0.3 into a gap of 0.4.
                var into = time >= times[^1] ? time - times[^1] : time + clip.Length - times[^1];
                return Vector3.Lerp(values[^1], values[0], (linear ? Ease.Linear : Ease.InOutSine).Apply(into / gap));
            }
            var next = 1;
            // Ends within the array, because the time is below the last key here.
            while (times[next] < time)
                next++;
            var span = times[next] - times[next - 1];
            var t = (time - times[next - 1]) / span;
            var eased = Vector3.Lerp(values[next - 1], values[next], linear ? t : t * t * (3 - 2 * t));
            // The added term is zero at t = 0 and t = 1, so the curve still meets both keys while
            // the slopes bend it between them.
            return linear ? eased : eased + span * t * (1 - t) * (Slope(next - 1) * (1 - t) - Slope(next) * t);
        }

        /// <summary>Flat where the curve turns round, so that it never overshoots a key.</summary>
        private Vector3 Slope(int key)
        {
            if (key == 0 || key == times.Length - 1)
                return default;
            var before = (values[key] - values[key - 1]) / (times[key] - times[key - 1]);
            var after = (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
            // The harmonic mean on each axis: 1 before and 3 after give 1.5. Opposite signs give
            // 0, and the tiny floor avoids 0 / 0 when both are flat.
            return Vector3.Max(before * after, default)
                * 2
                * (before + after)
                / Vector3.Max((before + after) * (before + after), new(1e-9f));
        }
    }
}

/// <summary>
/// The Animator adds Move to the bone's rest position, but sets Rotation and Scale as they are.
/// </summary>
internal readonly record struct BonePose(Vector3 Move, Quaternion Rotation, Vector3 Scale)
{
    public static readonly BonePose Rest = new(default, Quaternion.Identity, Vector3.One);

    public static BonePose Blend(in BonePose a, in BonePose b, float t) =>
        new(
            Vector3.Lerp(a.Move, b.Move, t),
            Quaternion.Lerp(a.Rotation, b.Rotation, t),
            Vector3.Lerp(a.Scale, b.Scale, t)
        );
}
