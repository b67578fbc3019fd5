/*
 * Tests path finding, movement along a path and rays against a capsule. Random walls check that a
 * path stays on the mesh, while a fixed wall with one doorway checks that a walker gets through
 * and reacts when the door is cut. Walker counts its arrivals so that a test can see when a move
 * ended.
 */
using CsCheck;

namespace Stowaway.Tests;

public sealed class NavigationTests : EngineTest
{
    private static readonly Vector2[] floor = NavSource.Rectangle(default, new(12, 20));

    [Fact]
    public void Paths_among_random_walls_stay_on_the_floor()
    {
        // Halves from -7 to 7 and -11 to 11 reach past the floor, which ends at 6 and 10, so some
        // points lie outside it.
        var point = Gen.Select(Gen.Int[-14, 14], Gen.Int[-22, 22], (x, z) => new Vector2(x, z) / 2);
        var wall = Gen.Select(
            point,
            Gen.Int[1, 9],
            Gen.Int[0, 3],
            (at, length, turn) => NavSource.Rectangle(at, new(length, 0.5f), turn * 45)
        );
        // A fixed seed gives the same 500 layouts on each run, so a failure can be repeated.
        var dice = new PCG(stream: 1, seed: 1);
        for (var round = 0; round < 500; round++)
        {
            var (walls, from, to) = Gen.Select(wall.Array[0, 10], point, point).Generate(dice, null, out _);
            var mesh = new NavMesh(new([floor], walls));
            // The start may lie in a wall or off the floor, so the first leg is measured from the
            // nearest point on the mesh.
            var here = mesh.Nearest(from.OnFloor());
            foreach (var corner in mesh.FindPath(here, to.OnFloor()))
            {
                foreach (var probe in Enumerable.Range(0, 20).Select(i => Vector3.Lerp(here, corner, i / 20f)))
                    Assert.InRange(Vector3.Distance(probe, mesh.Nearest(probe)), 0, 0.02);
                here = corner;
            }
        }
    }

    [Fact]
    public void A_mover_takes_the_doorway_and_stops_short_once_it_is_cut()
    {
        // The wall runs from x -6.5 to 2.5 and leaves a doorway from there to the floor's edge at
        // 6.
        Navigation.Scan(new([floor], [NavSource.Rectangle(new(-2, 0), new(9, 0.5f))]));
        var walker = Place(new Walker { Destination = new(-4, 0, 5) });
        walker.Object.Position = new(-4, 0, -5);
        walker.SearchPath();
        Seconds(3);
        Assert.Equal(0, walker.Arrivals);
        Seconds(1);
        Assert.Equal(1, walker.Arrivals);
        Assert.InRange(Vector3.Distance(walker.Destination, walker.Object.Position), 0, 1e-3);

        walker.Destination = new(-4, 0, -5);
        walker.SearchPath();
        // The cut covers x 1.5 to 6.5 and so closes the doorway after the search was asked for.
        // The walker ends on its own side of the wall, at z 0.7, and that counts as an arrival.
        new SceneObject("Door") { Position = new(4, 0, 0) }.Add(new NavCut { Size = new(5, 0.5f) });
        Seconds(5);
        Assert.Equal(2, walker.Arrivals);
        Assert.InRange(Vector3.Distance(new(-4, 0, 0.7f), walker.Object.Position), 0, 0.05);
    }

    /// <summary>
    /// The caps are centred 1 above and below the middle. At y 1.5 the ray passes 0.5 from a cap's
    /// centre and meets it 0.866 before the axis: 5 - 0.866 = 4.134. A miss is written as -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(0, 1.5f, 4.134f)]
    [InlineData(0, 2.1f, -1)]
    [InlineData(1.1f, 0, -1)]
    public void Rays_meet_a_capsule_on_its_side_and_on_its_caps(float x, float y, float expected)
    {
        Place(new CapsuleCollider { Radius = 1, Height = 4 }).Object.Layer = 3;
        var ray = new Ray(new(x, y, -5), Vector3.UnitZ);
        Assert.Equal(expected, Physics.Raycast(ray, 100, 1 << 3, out var hit) ? hit.Distance : -1, 0.01);
        Assert.False(Physics.Raycast(ray, 100, ~(1 << 3), out _));
    }

    private sealed class Walker : PathMover
    {
        public int Arrivals { get; private set; }

        protected override void OnTargetReached() => Arrivals++;
    }
}
