/*
 * Checks the engine's scene objects: the order of component callbacks, scene loading, faults
 * inside callbacks and world positions. Recorder components write "name.event" into the shared
 * calls list while App.Frame drives them. Taken joins that list and empties it, so an assertion on
 * it sees just what came since the one before.
 */
namespace Stowaway.Tests;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_copy_wakes_in_execution_order_and_is_destroyed_at_the_end_of_the_frame()
    {
        var copy = new Template(
            "Pair",
            root =>
            {
                root.Add(new Recorder("b", calls));
                // Recorder a sits on the child and is added second, yet its order of -1 puts it
                // ahead of b, whose order is 0, in wake, start and both frame calls.
                root.Child("Child").Add(new Recorder("a", calls, order: -1));
            }
        ).Instantiate();
        Frames();
        Assert.Equal("a.wake a.enable b.wake b.enable a.start b.start a.frame b.frame a.late b.late", Taken());

        // Disabling goes root first, so b comes before a despite a's lower order. The frame spent
        // inactive adds no calls, and enabling again brings no second wake or start.
        copy.SetActive(false);
        Frames();
        copy.SetActive(true);
        copy.Destroy();
        Assert.True(copy.IsAlive);
        Frames();
        Assert.Equal(
            "b.disable a.disable a.enable b.enable a.frame b.frame a.late b.late b.disable a.disable b.destroy a.destroy",
            Taken()
        );
        Assert.Empty(World.Objects);
    }

    [Fact]
    public void A_single_load_waits_for_leave_and_spares_only_what_survives()
    {
        var (kept, lost) = (new SceneObject("Kept"), new SceneObject("Lost"));
        kept.KeepAcrossScenes();
        SceneLoader.Define(new Template("Next", root => root.Add(new Recorder("next", calls))));
        var load = SceneLoader.LoadAsync(0);
        // Held back, the load rests at 0.9: the next scene has not woken and the old objects still
        // live.
        load.AllowActivation = false;
        Frames(5);
        Assert.Equal((0.9f, false, "", true), (load.Progress, load.IsDone, Taken(), lost.IsAlive));

        load.AllowActivation = true;
        Frames();
        Assert.Equal((true, true, false), (load.IsDone, kept.IsAlive, lost.IsAlive));
        Assert.StartsWith("next.wake", Taken());
    }

    [Fact]
    public void A_fault_is_reported_and_the_frame_goes_on()
    {
        var recorder = Place(new Recorder("r", calls));
        recorder.After(0, () => throw new InvalidOperationException());
        // Due in the same frame as the callback that throws, so it is heard only if one fault does
        // not stop the rest. Taking the fault below keeps Dispose from failing the test.
        recorder.After(0, () => recorder.Object.SendMessage(nameof(Recorder.Hear), "still here"));
        Frames();
        Assert.Contains("still here", calls);
        Assert.IsType<InvalidOperationException>(Assert.Single(Faults.Take()));
    }

    [Fact]
    public void World_places_follow_a_parent_that_moves_turns_and_grows()
    {
        var parent = new SceneObject("Parent");
        var child = parent.Child("Child", Vector3.UnitZ);
        Assert.Equal(Vector3.UnitZ, child.Position);
        (parent.Position, parent.Yaw, parent.LocalScale) = (Vector3.UnitY, 90, new(2));
        // The local offset (0, 0, 1) doubles to (0, 0, 2), a yaw of 90 turns it to (2, 0, 0), and
        // the parent's (0, 1, 0) makes it (2, 1, 0).
        Assert.InRange(Vector3.Distance(new(2, 1, 0), child.Position), 0, 1e-5);
        child.Position = new(5, 5, 5);
        Assert.InRange(Vector3.Distance(new(5, 5, 5), child.Position), 0, 1e-5);
    }

    private string Taken()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class Recorder(string name, List<string> calls, int order = 0) : Component
    {
        public override int ExecutionOrder => order;

        public void Hear(string message) => calls.Add(message);

        protected override void OnWake() => Hear($"{name}.wake");

        protected override void OnEnable() => Hear($"{name}.enable");

        protected override void OnStart() => Hear($"{name}.start");

        protected override void OnFrame() => Hear($"{name}.frame");

        protected override void OnLateFrame() => Hear($"{name}.late");

        protected override void OnDisable() => Hear($"{name}.disable");

        protected override void OnDestroy() => Hear($"{name}.destroy");
    }
}
