/*
 * Runs small hand-written levels through the level checker and the parser, each made by appending
 * choices to the shared Room. Unfair but readable levels must come back as entries in Problems,
 * while mistakes in the text must throw from Parse before any game is launched. The expected
 * messages follow from where Room puts its crew and which way they face.
 */
using Stowaway.Desktop;

namespace Stowaway.Tests;

public sealed class LevelCheckTests : LevelTest
{
    /// <summary>
    /// In the first case blue at (-3, -3) faces yellow at (1, -1), a direction of (4, 2), which is
    /// 63 degrees clockwise from +z, so killing yellow happens in his view. In the second, yellow
    /// faces the pump and has blue behind.
    /// </summary>
    [Theory]
    [InlineData("choices: [{ right: { kill: yellow } }]", "blue (at <-3.0, -3.0>, facing 63) sees the spot")]
    [InlineData(
        "choices: [{ right: { door: hatch }, wrong: [{ kill: blue, seenBy: yellow }] }]",
        "is not seen by yellow"
    )]
    [InlineData(
        "choices: [{ right: { kill: blue }, patrols: { yellow: [[0, -3], [-1, -3]] } }]",
        "right 'kill blue' at"
    )]
    [InlineData("choices: [{ right: { door: hatch } }, { right: { vent: far } }]", "through a wall or a shut door")]
    [InlineData("choices: [{ right: { kill: blue }, then: [{ who: blue, face: up }] }]", "blue is dead")]
    [InlineData("choices: [{ right: { kill: blue }, wrong: [{ fix: pump, seenBy: yellow }] }]", "it is not broken")]
    [InlineData(
        "start: [{ who: yellow, go: [-2, -2], face: blue }]\nchoices: [{ right: { kill: blue }, wrong: [{ kill: yellow, seenBy: blue }] }]",
        "overlap"
    )]
    public void AnUnfairLevelIsCaught(string choices, string problem) =>
        Assert.Contains(Check(choices).Problems, found => found.Contains(problem));

    [Fact]
    public void AFairLevelPassesInEveryBranchAndManner()
    {
        var check = Check(TwoKills);
        Assert.Empty(check.Problems);
        // The count is pinned because an empty problem list would also come from a check that
        // walked no branches.
        Assert.Equal(5 + 5 + 2, check.Branches);
    }

    [Theory]
    [InlineData("choices: [{ right: { kill: green } }]", "expected one of [blue, yellow], not 'green'")]
    [InlineData("choices: [{ right: { kill: blue, door: hatch } }]", "one of kill, break, fix, door and vent")]
    [InlineData("choices: [{ right: { kill: blue }, wrong: [{ kill: yellow }] }]", "a seenBy on every wrong option")]
    [InlineData("choices: [{ right: { kill: blue }, then: [{ face: north }] }]", "not 'north'")]
    [InlineData(
        "choices: [{ right: { break: pump }, wrong: [{ fix: pump, seenBy: blue }] }]",
        "each bubble on something else"
    )]
    public void AMistakeInTheFileIsNamedWithItsLine(string choices, string expectation)
    {
        var message = Assert.Throws<ContentException>(() => Parse(Room + choices)).Message;
        Assert.Contains("levels/normal/test.yaml:17", message);
        Assert.Contains(expectation, message);
    }

    private LevelCheck Check(string choices)
    {
        // Each launch gets a newly named folder, so no run finds files left by another.
        var check = new LevelCheck(() =>
            new Launch(Directory.CreateDirectory(Path.Combine(Folder, $"{Guid.NewGuid()}")).FullName)
        );
        check.Check(5, Parse(Room + choices));
        return check;
    }
}
