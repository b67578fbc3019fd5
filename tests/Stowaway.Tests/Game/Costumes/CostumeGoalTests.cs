using Stowaway.Game;

namespace Stowaway.Tests;

public class CostumeGoalTests : CollectionTest
{
    [Theory]
    [InlineData(1, "", "CaptainHat", 0, 33)]
    [InlineData(2, "", "CaptainHat", 33, 67)]
    [InlineData(3, "", "CaptainHat", 67, 100)]
    [InlineData(4, "", "Captain", 0, 50)]
    [InlineData(19, "", "AstronautHelmet", 0, 33)]
    // Neither hats nor pets have a next costume here.
    [InlineData(88, "", "NinjaSuit", 0, 50)]
    // No kind has one: the earliest that is not owned.
    [InlineData(120, "hat_l=0,1 hat_unlock_l=1,1", "Captain", 100, 100)]
    public void The_bar_leads_to_the_nearest_costume_that_is_not_owned(
        int level,
        string stored,
        string target,
        int before,
        int now
    )
    {
        Begin(stored, level);

        var goal = CostumeGoal.Find()!;

        Assert.Equal(
            (target, before, now),
            (goal.Row.TypeName, MathF.Round(goal.Before * 100), MathF.Round(goal.Percent * 100))
        );
    }
}
