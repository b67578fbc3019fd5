/*
 * Builds scenery from short YAML and checks what it does to rays and paths, which content is
 * refused, and what limits the built maps keep. Sight is asked of the physics, which needs Build
 * to have run, while walking is asked of a navigation mesh made from the scenery's outlines.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class SceneryTests : EngineTest
{
    [Theory]
    [InlineData("walls: [{path: [[-2, 0], [2, 0]]}]", true, true)]
    [InlineData("walls: [{path: [[-3, 3], [-3, 0], [2, 0]], tall: true}]", true, true)]
    [InlineData("props: [{kind: container, at: [1.2, 0]}]", true, true)]
    [InlineData("props: [{kind: container, at: [1.2, 0], yaw: 90}]", false, false)]
    [InlineData("props: [{kind: table, at: [0, 0]}]", false, true)]
    [InlineData("props: [{kind: grate, at: [0, 0]}]", false, false)]
    public void SceneryBlocksSightAndWalkingByItsKindAndFootprint(string yaml, bool hides, bool bars)
    {
        var scenery = Content.Parse<Scenery>(yaml);
        scenery.Build(new SceneObject("Level"), mapId: 1);
        var (from, to) = (new Vector3(0, 0, -4), new Vector3(0, 0, 4));

        // The ray runs one unit above the floor for the eight units from z = -4 to z = 4, so a
        // table, which bars the way, still lets it pass.
        var ray = new Ray(from + Vector3.UnitY, Vector3.UnitZ);
        Assert.Equal(hides, Physics.Raycast(ray, 8, 1 << Deck.WallLayer, out _));
        var path = new NavMesh(Deck.Navigation(scenery.Outlines)).FindPath(from, to);
        // A free path stays on the line x = 0, so a point more than 0.3 away from it is a detour.
        // The container at x = 1.2 forces one only while unturned.
        Assert.Equal(bars, path.Exists(point => Math.Abs(point.X) > 0.3f));
    }

    [Theory]
    [InlineData("props: [{kind: piano, at: [0, 0]}]", "expected a prop of content/tables/props.yaml")]
    [InlineData("props: [{kind: crate, at: [7, 0]}]", "expected a place on the deck")]
    [InlineData("walls: [{path: [[0, 0]]}]", "expected a path of two points")]
    public void BadSceneryIsRefused(string yaml, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Content.Parse<Scenery>(yaml)).Message);

    [Fact]
    public void EveryMapKeepsItsBudgetAndLeavesTheDeckClear() =>
        Assert.All(
            MapDefinition.All.Select(map => map.Model.Mesh),
            mesh =>
            {
                // Three indices make a triangle; the lower bound catches an empty mesh.
                Assert.InRange(mesh.Indices.Length / 3, 1, 13_000);
                // The factor lets scenery overhang the rim a little: on a deck centred on the
                // origin, a vertex at 97% of the half width scales to 100.9% and passes, one at
                // 95% to 98.8% and fails.
                Assert.DoesNotContain(
                    mesh.Vertices,
                    v => v.Position.Y > 0.05f && Deck.Contains(v.Position.XZ() * 1.04f)
                );
            }
        );

    [Fact]
    public void TheWholeDeckIsSeenBetweenTheBarsAndTakesTaps()
    {
        var level = new SceneObject("Level");
        StationMap.BuildAll(level)[0].Object.SetActive(true);
        LevelCamera.AddTo(level);

        // Just inside the edge, so that the ray back through each corner still meets the deck.
        foreach (var corner in NavSource.Rectangle(default, Deck.Size * 0.999f))
        {
            var point = Camera.Main.WorldToScreen(corner.OnFloor());
            Assert.InRange(point.X, 0, Screen.Width);
            Assert.InRange(point.Y, 170, Screen.Height - 250);
            Assert.True(Physics.Raycast(Camera.Main.ScreenToRay(point), 1000, 1 << Deck.TapLayer, out var hit));
            Assert.InRange(Vector2.Distance(hit.Point.XZ(), corner), 0, 0.05f);
        }
    }
}
