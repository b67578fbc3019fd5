namespace Stowaway.Engine;

public sealed class AnimationClip : ContentRecord
{
    public float Length { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>The state that follows when the clip ends; without one it holds its last pose.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds of the cross-fade into this state.</summary>
    public float Fade { get; init; } = 0.12f;

    /// <summary>Clips that this state plays in place of its own tracks: the one that the float <see cref="Select"/> counts to.</summary>
    public string[] Variants { get; init; } = [];
    public string? Select { get; init; }

    /// <summary>By bone. Bones that a model lacks are passed over.</summary>
    public Dictionary<string, BoneTrack> Tracks { get; init; } = [];

    /// <summary>Messages sent to the animator's object, by the second at which they fire.</summary>
    public Dictionary<float, string> Events { get; init; } = [];

    internal string Name { get; set; } = "";
    internal int Hash { get; set; }

    protected internal override void OnLoaded()
    {
        Expect(Length > 0, "a length above 0");
        foreach (var (bone, track) in Tracks.Where(t => t.Value.Mirror is not null).ToArray())
            Tracks[Model.TwinOf(bone)] = track.Twin();
    }
}

/// <summary>Fires on a trigger, or whenever a bool is set (<c>when</c>) or clear (<c>unless</c>). The first that fits wins.</summary>
public sealed class AnimationTransition : ContentRecord
{
    public required string To { get; init; }

    /// <summary>The states it may leave; left out, all but <see cref="Except"/>.</summary>
    public string[] From { get; init; } = [];
    public string[] Except { get; init; } = [];
    public string? Trigger { get; init; }
    public string? When { get; init; }
    public string? Unless { get; init; }

    internal (int Trigger, int When, int Unless) Hashes { get; private set; }

    internal bool Leaves(string state) =>
        From.Length > 0 ? Array.IndexOf(From, state) >= 0 : Array.IndexOf(Except, state) < 0;

    protected internal override void OnLoaded()
    {
        Expect((Trigger ?? When ?? Unless) is not null, "a trigger, when or unless");
        Hashes = (Animator.Hash(Trigger), Animator.Hash(When), Animator.Hash(Unless));
    }
}
