/*
 * Runs a state machine over the set's clips and writes the sampled result to the model's bones.
 * Triggers, bools, Play and clips that end all lead to Enter, which swaps the state, restarts its
 * clock and keeps the last pose to fade from. Each frame, OnFrame tries the transitions, moves the
 * clock, sends the events it passed, wraps or follows on, and then calls Pose. Names are handled
 * as hashes, and bools and floats share one dictionary.
 */
namespace Stowaway.Engine;

/// <summary>
/// Poses a model's bones from an <see cref="AnimationSet"/>. Triggers and bools change the state at once, and a
/// trigger that fits no transition is dropped. Bones that no clip mentions are left to the code.
/// </summary>
public sealed class Animator : Component
{
    private readonly AnimationSet set;
    private readonly ModelRenderer body;
    /// <summary>
    /// Bone indices in the model. Slot i of poses, fadeFrom and tracks belongs to bone animated[i].
    /// </summary>
    private readonly int[] animated;
    private readonly BonePose[] poses;
    private readonly BonePose[] fadeFrom;
    private readonly BoneTrack?[] tracks;
    private readonly Dictionary<int, float> parameters = [];
    /// <summary>
    /// The state is what transitions and StateName go by; the clip is what plays, and differs from
    /// it when the state has variants.
    /// </summary>
    private AnimationClip state = null!;
    private AnimationClip clip = null!;
    private float fade;
    private float sinceChange;
    /// <summary>
    /// Counts calls to Enter, so that OnFrame can tell when a message it sent has changed the
    /// state.
    /// </summary>
    private int changes;

    public Animator(AnimationSet set, ModelRenderer body)
    {
        (this.set, this.body) = (set, body);
        animated =
        [
            .. set.Clips.Values.SelectMany(c => c.Tracks.Keys).Distinct().Select(body.Model.BoneIndex).Where(body.Owns),
        ];
        (poses, fadeFrom, tracks) = (
            new BonePose[animated.Length],
            new BonePose[animated.Length],
            new BoneTrack?[animated.Length]
        );
        // Must come before Rewind, as Enter copies these poses, and a default BonePose has a scale
        // of zero.
        Array.Fill(poses, BonePose.Rest);
        Rewind();
    }

    public float Speed { get; set; } = 1;
    public int StateHash => state.Hash;
    public string StateName => state.Name;
    public float StateLength => clip.Length;

    /// <summary>Seconds into the clip.</summary>
    public float StateTime { get; private set; }

    protected internal override FramePhase Phase => FramePhase.Animation;

    /// <summary>A hash that is the same in every run; 0 for no name.</summary>
    public static int Hash(string? name) => name?.Aggregate(17, (hash, letter) => unchecked(hash * 131 + letter)) ?? 0;

    public bool HasState(int hash) => set.States.ContainsKey(hash);

    public void SetTrigger(int hash) => TakeTransition(hash);

    public void SetBool(int hash, bool value)
    {
        parameters[hash] = value ? 1 : 0;
        // Tries only the transitions without a trigger. One with both a trigger and a bool waits
        // for its trigger.
        TakeTransition(0);
    }

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public void SetFloat(int hash, float value)
    {
        parameters[hash] = value;
        // Only a change of variant re-enters the state, and its time then starts again from 0.
        if (VariantOf(state) != clip)
            Enter(state, state.Fade);
    }

    public float GetFloat(int hash) => parameters.GetValueOrDefault(hash);

    public void Play(string name, float fade = 0, float startAt = 0) => Play(Hash(name), fade, startAt);

    /// <summary>Goes straight to a state, if there is one of that hash.</summary>
    public void Play(int hash, float fade = 0, float startAt = 0)
    {
        if (set.States.TryGetValue(hash, out var wanted))
            Enter(wanted, fade, startAt);
    }

    protected override void OnEnable() => Pose();

    /// <summary>An animator that is put away comes back in its first state, but keeps its parameters.</summary>
    protected override void OnDisable() => Rewind();

    protected override void OnFrame()
    {
        var seconds = Time.Delta * Speed;
        if (seconds <= 0)
            return;
        TakeTransition(0);
        var (before, changesBefore) = (StateTime, changes);
        StateTime += seconds;
        sinceChange += seconds;
        foreach (var (at, message) in clip.Events)
        {
            // The span includes its start but not its end, so an event on the border of two frames
            // fires once. In a loop of 1 s, going from 0.9 to 1.1 fires an event at 0.95 by the
            // first test and one at 0.05 by the second. Once a message changes the state, the old
            // clip's other events are dropped.
            if (
                changes == changesBefore
                && ((at >= before && at < StateTime) || (clip.Loop && at < StateTime - clip.Length))
            )
                Object.SendMessage(message);
        }
        if (clip.Loop)
            StateTime %= clip.Length;
        else if (StateTime >= clip.Length && (state.Next ?? clip.Next) is { } next)
            Enter(set.Clips[next], set.Clips[next].Fade);
        Pose();
    }

    private void Rewind() => Enter(set.Start is null ? set.Clips.Values.First() : set.Clips[set.Start], 0);

    /// <summary>
    /// Rounds the float and clamps it to the list: of three variants, 1.6 or 7 picks the last, and
    /// an unset float the first.
    /// </summary>
    private AnimationClip VariantOf(AnimationClip of) =>
        of.Variants.Length == 0
            ? of
            : set.Clips[
                of.Variants[Math.Clamp((int)MathF.Round(GetFloat(Hash(of.Select))), 0, of.Variants.Length - 1)]
            ];

    private void TakeTransition(int trigger)
    {
        foreach (var transition in set.Transitions)
        {
            var (wanted, when, unless) = transition.Hashes;
            if (wanted != trigger || (when != 0 && !GetBool(when)) || (unless != 0 && GetBool(unless)))
                continue;
            // A transition without a trigger may not re-enter its own state, or a bool left set
            // would restart it every frame. A trigger may.
            if (!transition.Leaves(state.Name) || (trigger == 0 && transition.To == state.Name))
                continue;
            Enter(set.Clips[transition.To], set.Clips[transition.To].Fade);
            return;
        }
    }

    private void Enter(AnimationClip next, float fadeTime, float startAt = 0)
    {
        (state, clip, fade, sinceChange, StateTime) = (next, VariantOf(next), fadeTime, 0, startAt);
        changes++;
        // These are the poses last shown, blended or not, so a fade that is cut short goes on
        // without a jump.
        poses.CopyTo(fadeFrom, 0);
        for (var i = 0; i < animated.Length; i++)
            tracks[i] = clip.Tracks.GetValueOrDefault(body.Model.Bones[animated[i]].Name);
    }

    /// <summary>Puts the bones where the clip has them now, without waiting for the next frame.</summary>
    public void Pose()
    {
        for (var i = 0; i < animated.Length; i++)
        {
            var pose = tracks[i]?.Sample(StateTime, clip) ?? BonePose.Rest;
            // With a fade of 0.12 s, 0.03 s after the change shows a quarter of the new pose. A
            // fade of 0 skips this, and the division with it.
            if (sinceChange < fade)
                pose = BonePose.Blend(fadeFrom[i], pose, sinceChange / fade);
            poses[i] = pose;
            var bone = body.BoneObjects[animated[i]];
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = (
                body.RestPosition(animated[i]) + pose.Move,
                pose.Rotation,
                pose.Scale
            );
        }
    }
}
