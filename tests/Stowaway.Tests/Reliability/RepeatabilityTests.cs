/*
 * Checks that the seed decides what is drawn. Film starts a game, hashes what each frame draws and
 * returns the hashes in order, and the test compares these lists.
 */
using System.Runtime.InteropServices;
using Stowaway.Playtest;

namespace Stowaway.Tests;

public class RepeatabilityTests : GameTest
{
    [Fact]
    public void One_seed_gives_the_same_frames_twice_and_another_gives_others()
    {
        var first = Film(seed: 7);
        var other = Film(seed: 8);

        // Filmed again after seed 8, so anything that the other game left behind in the process
        // would show up here as a difference.
        Assert.Equal(first, Film(seed: 7));
        Assert.NotEqual(first, other);
    }

    /// <summary>A digest of all that each frame draws, over two levels and the costume screen.</summary>
    private List<int> Film(int seed)
    {
        var picture = new DrawList(new Atlas(4096, 4096) { Density = 0.05f, Patient = true });
        var frames = new List<int>();
        Start(level: 15, gold: 5000, seed: seed).EachFrame = () =>
        {
            picture.Paint();
            picture.Atlas.Uploads.Clear();
            // HashCode mixes in a value chosen at random for each process, so these digests can be
            // compared within one run but not stored.
            var digest = new HashCode();
            digest.AddBytes(MemoryMarshal.AsBytes(picture.Ui.Vertices));
            // Stages that are no ScenePass drop out, nulls included, and the world's pass comes
            // last.
            foreach (var pass in picture.Batches.Select(batch => batch.Stage).Append(picture.World).OfType<ScenePass>())
            {
                digest.Add(pass.ViewProjection);
                digest.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(pass.Bones)));
                digest.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(pass.Slots)));
                foreach (var layer in pass.Layers)
                    digest.AddBytes(MemoryMarshal.AsBytes(layer.Vertices));
            }
            frames.Add(digest.ToHashCode());
        };
        Game.Advance(2);
        Game.Tap("BottomPanel.OnSkinClick");
        Game.Wait(3);
        return frames;
    }
}
