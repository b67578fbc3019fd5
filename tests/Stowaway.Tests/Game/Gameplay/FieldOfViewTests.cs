/*
 * Places a vision cone at the origin, looking along +z, with a wall ahead on its right, and checks
 * what it reveals and the outline it casts. The constructor builds the scene, and the tests run
 * frames so the cone can update. xUnit makes a new instance per test, so a moved wall does not
 * carry over.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class FieldOfViewTests : EngineTest
{
    private readonly FieldOfView cone;
    private readonly SceneObject wall;

    public FieldOfViewTests()
    {
        wall = Deck.AddBlocker(new("Deck"), new(new(2, 3), new(4, 0.5f), 0));
        var eye = new SceneObject("Eye") { Position = new(0, Eyesight.Height, 0) };
        cone = eye.Add(
            new FieldOfView
            {
                viewMesh = eye.Add(new FlatMesh()),
                viewRadius = 6,
                meshResolution = 1,
                viewRadiusPeripheralVision = 2,
                obstacleMask = Layers.WallMask,
                targetMask = 1,
            }
        );
    }

    [Theory]
    [InlineData(-1, 5, false, true)]
    [InlineData(1, 5, false, false)]
    [InlineData(-3.1f, 3, false, false)]
    [InlineData(0, -1.5f, false, false)]
    [InlineData(0, -1.5f, true, true)]
    [InlineData(0, -2, true, false)]
    public void AHideableShowsOnlyWhileItIsSeen(float x, float z, bool hasPeripheralVision, bool isSeen)
    {
        cone.hasPeripheralVision = hasPeripheralVision;
        var target = new SceneObject("Target") { Position = new(x, 0, z) };
        // Starts in the opposite state, so the cone has to switch the sprite or leave it alone for
        // the right reason.
        var sprite = target.Add(new Sprite { Enabled = !isSeen });
        target.Add(new SphereCollider());
        target.Add(new Hideable());
        Seconds(0.3);
        Assert.Equal(isSeen, sprite.Enabled);
    }

    [Fact]
    public void TheOutlineStopsAtAWallAndIsCastAgainWhenItMoves()
    {
        Frames();
        // The wall spans z 2.75 to 3.25 from x = 0 rightwards, so rays right of its edge end on
        // the near face.
        Assert.All(cone.ViewPoints.Where(point => point.X > 0.1f), point => Assert.Equal(2.75f, point.Z, 0.01f));
        Assert.Equal(6, cone.ViewPoints[0].Flat().Length(), 0.01f);

        wall.Position = new(0, 0, -9);
        Eyesight.ObstaclesMoved();
        Frames();
        // One ray per degree over 90 degrees, counting both ends, gives 91 points.
        Assert.Equal(91, cone.ViewPoints.Count);
        Assert.All(cone.ViewPoints, point => Assert.Equal(6, point.Flat().Length(), 0.01f));
    }
}
