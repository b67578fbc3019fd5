/*
 * Checks how a worn pet follows the imposter, loops around him, rewinds and splits. Each test
 * begins with StartWith, which saves the pet in the profile and restarts, so the pet comes from
 * stored data. The static properties look up the live objects on each use and so stay valid after
 * that restart.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class PetTests : GameTest
{
    private static Imposter Imposter => GameController.Instance.levelController.GetImposter()!;
    private static Pet Pet => Imposter.PetControll!;
    private static float Gap => Vector3.Distance(Pet.Object.Position, Imposter.Object.Position);

    [Theory]
    [InlineData(PetType.Dog, false)]
    [InlineData(PetType.Cat, false)]
    [InlineData(PetType.Reindeer, true)]
    [InlineData(PetType.Cupid, true)]
    public void A_pet_comes_along_and_then_rests_or_loops(PetType type, bool loops)
    {
        StartWith(type);
        var from = Imposter.Object.Position;
        Game.Run("tap MainPanelUI.TapToPlay\nwait 1\ntap-at 800 1100\nwait 5");
        // Makes sure the walk took place; otherwise a pet that never moved would pass the gap
        // check.
        Assert.InRange(Vector3.Distance(from, Imposter.Object.Position), 4, 20);
        var at = Pet.Object.Position;
        Game.Wait(1);
        Assert.InRange(Gap, 0.5, 3);
        Assert.Equal(loops, Pet.Object.Position != at);
    }

    [Theory]
    [InlineData(PetType.Reindeer)]
    [InlineData(PetType.Cupid)]
    public void A_looping_pet_goes_back_with_a_rewind(PetType type)
    {
        StartWith(type);
        var start = new AgentRewindInfo();
        // Taken before the walk, so rewinding moves the imposter far from where the pet has got
        // to.
        start.SetInfo(Imposter);
        Game.Run("tap MainPanelUI.TapToPlay\nwait 1\ntap-at 800 1100\nwait 5");
        Imposter.RewindState(start);
        for (var second = 0; second < 10; second++)
        {
            // Checked every second for ten seconds, since a loop still centred on the old place
            // would drift out of range only at times.
            Game.Wait(1);
            Assert.InRange(Gap, 0.5, 3);
        }
    }

    [Theory]
    [InlineData(PetType.Reindeer)]
    [InlineData(PetType.Cupid)]
    public void A_loop_by_the_rail_stays_on_the_deck(PetType type)
    {
        StartWith(type);
        // At x = 5 only half a unit is left before the limit of 5.5, so a loop that ignored the
        // edge would cross it.
        Imposter.Object.Position = new(5, 0, 0);
        Pet.SetPosition(Imposter.Object.Position);
        if (type == PetType.Reindeer)
            Pet.DoPath();
        else
            Pet.DoCirclePath();
        for (var step = 0; step < 40; step++)
        {
            Game.Wait(0.25);
            Assert.InRange(Pet.Object.Position.X, -5.5, 5.5);
        }
    }

    [Fact]
    public void The_cuttlefish_splits_for_eight_seconds_and_leaves_no_double_behind()
    {
        StartWith(PetType.Morrik);
        Game.Until(() => Pet.morrikPet1 is not null, "the double");
        // Just short of eight seconds the double must still exist; 0.2 seconds later, at 8.1, it
        // must be gone.
        Game.Wait(7.9);
        Assert.Single(World.FindAll<MorrikPet>());
        Game.Wait(0.2);
        Assert.Empty(World.FindAll<MorrikPet>());
        Game.Until(() => Pet.morrikPet1 is not null, "another double");
        // A preview of another pet must leave the worn one in place, while the removal below must
        // also clear a double still out.
        CostumeSignals.RaiseUsed(DecorType.Pet, (int)PetType.Dog, isPreview: true);
        Assert.Equal(PetType.Morrik, Pet.petType);
        CostumeSignals.RaiseRemoved(DecorType.Pet);
        Assert.Equal((PetType.None, 0), (Pet.petType, World.FindAll<MorrikPet>().Count));
    }

    private void StartWith(PetType type)
    {
        Start();
        Profile.PetProfile.SetUnlock((int)type);
        Profile.PetProfile.Wear((int)type);
        // Quitting and restarting makes the game read the worn pet back from the profile.
        Game.Quit();
        Restart();
    }
}
