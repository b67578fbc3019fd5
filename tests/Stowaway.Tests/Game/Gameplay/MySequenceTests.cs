/*
 * Drives a sequence by hand with probe tasks that log their starts and ends, to pin its timing and
 * order of calls.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class MySequenceTests : EngineTest
{
    /// <summary>
    /// With "abc" two ticks report Running and the third Success. With "a!c" the second tick fails,
    /// so c is never started.
    /// </summary>
    [Theory]
    [InlineData("", 1, TreeStatus.Success, "")]
    [InlineData("abc", 3, TreeStatus.Success, "+a-a+b-b+c-c")]
    [InlineData("a!c", 2, TreeStatus.Failure, "+a-a+!-!")]
    public void EachActionTakesATickAndIsEndedOnce(string actions, int ticks, TreeStatus outcome, string calls)
    {
        List<string> log = [];
        var sequence = new Steps([.. actions.Select(name => new Probe(name, log))]);
        sequence.OnStart();
        for (var i = 1; i < ticks; i++)
            Assert.Equal(TreeStatus.Running, sequence.OnUpdate());
        Assert.Equal(outcome, sequence.OnUpdate());
        // Ending the sequence after it has finished must not end the last action again.
        sequence.OnEnd();
        Assert.Equal(calls, string.Concat(log));
    }

    private sealed class Steps : MySequence
    {
        public Steps(TreeTask[] steps) => SetActions(steps);
    }

    /// <summary>
    /// The probes share one log, so the order between them shows as well.
    /// </summary>
    private sealed class Probe(char name, List<string> log) : TreeTask
    {
        public override void OnStart() => log.Add($"+{name}");

        public override TreeStatus OnUpdate() => name == '!' ? TreeStatus.Failure : TreeStatus.Success;

        public override void OnEnd() => log.Add($"-{name}");
    }
}
