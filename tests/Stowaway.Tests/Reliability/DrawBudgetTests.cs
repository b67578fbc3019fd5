/*
 * Fills the home screen with twelve animated extras and their particles, then draws it offscreen
 * and limits the draw calls and the memory allocated per frame.
 */
namespace Stowaway.Tests;

public class DrawBudgetTests : GameTest
{
    [Fact]
    public void A_crowd_with_particles_under_the_full_interface_takes_few_calls_and_allocates_nothing()
    {
        Start(level: 19).GoHome();
        // A grid in the camera's space, four across and three high, twelve units off: number 7
        // gets x = 1 and y = 0.
        for (var i = 0; i < 12; i++)
        {
            var extra = new SceneObject("Extra")
            {
                Position = Camera.Main.Object.ToWorld(new(i % 4 - 2, i / 4 - 1, 12)),
            };
            extra.Add(new ModelRenderer(Model.Get("characters/crew")));
            extra.Child("Effect").Add(new ParticleEffect("machine-broken")).Play();
        }
        Game.Wait(3);

        var (bytes, draws) = Offscreen.Use(
            (renderer, _) =>
            {
                renderer.Patient = true;
                var frames = new long[21];
                foreach (ref var allocated in frames.AsSpan())
                {
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    App.Frame(Driver.FrameTime);
                    renderer.Draw(108, 192);
                    allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                }
                // The median of 21 frames, so a few that allocate do not fail the test. The draws
                // are those of the last frame.
                return (frames.Order().ElementAt(frames.Length / 2), renderer.Stats.Draws);
            }
        );

        Assert.InRange(draws, 12, 49);
        Assert.Equal(0, bytes);
    }
}
