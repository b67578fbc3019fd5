/*
 * Runs small behaviour trees and compares the order in which their tasks start and end. Traced
 * leaves write their name to a shared list on start and the name with a slash on end, and return
 * whatever status the test hands them. Interrupted tasks therefore show up as well as finished
 * ones.
 */
namespace Stowaway.Tests;

public sealed class BehaviourTreeTests : EngineTest
{
    private readonly List<string> trace = [];

    [Fact]
    public void A_choice_is_asked_again_until_the_event_carries_the_right_answer()
    {
        // WaitForEvent puts the event's value in here, and the "ask" step reads it later.
        var answer = new SharedVariable<string>();
        var question = new SequenceTask(
            new WaitForEvent("Chosen", answer),
            new ConditionalEvaluator(
                Step("ask", () => answer.Value == "right" ? TreeStatus.Success : TreeStatus.Failure),
                Step("win", () => TreeStatus.Success)
            )
        );
        var tree = Place(new BehaviourTree { Root = new RepeaterTask(question, until: TreeStatus.Success) });
        foreach (var given in new[] { "wrong", "right", "right" })
        {
            // The tree needs frames to get back to WaitForEvent before the next event is sent.
            Frames(3);
            tree.SendEvent("Chosen", given);
        }
        Frames(3);
        // The wrong answer fails the sequence, so the repeater starts it again; the first right
        // one ends the tree, and the third event leaves no trace.
        Assert.Equal(["ask", "/ask", "ask", "/ask", "win", "/win"], trace);
        Assert.False(tree.IsTicking);
    }

    [Fact]
    public void A_failure_cuts_its_parallel_siblings_short_and_a_selector_goes_on()
    {
        var race = new ParallelTask(Step("slow", () => TreeStatus.Running), Step("bad", () => TreeStatus.Failure));
        Place(
            new BehaviourTree
            {
                Root = new SelectorTask(
                    race,
                    Step("next", () => TreeStatus.Success),
                    Step("never", () => TreeStatus.Success)
                ),
            }
        );
        Frames(2);
        // "slow" would run for ever; its "/slow" shows that it was ended when "bad" failed.
        // "never" is missing since the selector stops at the first success.
        Assert.Equal(["slow", "bad", "/bad", "/slow", "next", "/next"], trace);
    }

    private Traced Step(string name, Func<TreeStatus> update) => new(name, trace, update);

    private sealed class Traced(string name, List<string> trace, Func<TreeStatus> update) : TreeTask
    {
        public override void OnStart() => trace.Add(name);

        public override TreeStatus OnUpdate() => update();

        public override void OnEnd() => trace.Add($"/{name}");
    }
}
