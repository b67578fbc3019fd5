/*
 * Sets up what levels share and switches the station map between them. Build hands the new
 * controller its maps, extra scenes, marker and fireworks. InitMap then runs for each level from
 * PrepareLevel, and needs levelController to be set, because both the choice of map and the
 * walkable area depend on it.
 */
namespace Stowaway.Game;

public sealed partial class GameController
{
    public required StationMap[] mapList;
    public required LoseGameScene loseGameScene;
    public required BossMap bossMap;
    public required HammerSmashingScene hammerSmashingScene;
    public required SpecialOfferScene specialOfferScene;

    /// <summary>
    /// Null until the first InitMap, which is why that method hides the previous map conditionally.
    /// </summary>
    public StationMap? curMap { get; private set; }

    /// <summary>Adds the controller to the scene, with the maps and everything else that all levels share.</summary>
    public static GameController Build(SceneObject root)
    {
        root.Child("Camera").Add(new CameraController());
        root.Child("Input").Add(new InputController());
        var (marker, fireworks) = (root.Child("Move target", active: false), root.Child("Fireworks"));
        marker.Add(new Sprite(Picture.Get("particles/ring")) { Facing = Facing.Floor, Color = Color.Hex(0x12BDB0) });
        return root.Child("Game")
            .Add(
                new GameController
                {
                    mapList = StationMap.BuildAll(root.Child("Maps")),
                    loseGameScene = root.Child("Lose scene", active: false).Add(new LoseGameScene()),
                    bossMap = root.Child("Boss map", active: false).Add(new BossMap()),
                    specialOfferScene = root.Child("Special offer", active: false).Add(new SpecialOfferScene()),
                    hammerSmashingScene = root.Child("Hammer smash", HammerSmashingScene.Site, active: false)
                        .Add(new HammerSmashingScene()),
                    moveTargetTrans = marker,
                    fireworkGo = fireworks,
                    fireworkEffs = [Firework(-0.12f, -0.1f), Firework(0.12f, -0.45f), Firework(0, -0.85f)],
                }
            );

        // Each rocket is a child of the fireworks object, which PlayWinEffect moves to 5 units in
        // front of the camera, so x and y spread the rockets across the view.
        ParticleEffect Firework(float x, float y)
        {
            var rocket = fireworks.Child("Firework", new(x, y, 0));
            rocket.LocalScale = new(0.13f);
            return rocket.Add(new ParticleEffect("fireworks"));
        }
    }

    /// <summary>Shows the level's map, and scans where one can walk on it.</summary>
    public void InitMap()
    {
        curMap?.Object.SetActive(false);
        // Map ids count from 1, so mapId 3 takes mapList[2]. A boss or bonus level has no mapId
        // here and takes the first map.
        curMap = mapList[levelController is LevelController normal ? normal.mapId - 1 : 0];
        Navigation.Scan(Deck.Navigation(levelController.Obstacles));
        curMap.Object.SetActive(true);
        // Comes after the old map is off and the new one on, since that switch changes what blocks
        // sight.
        Eyesight.ObstaclesMoved();
    }
}
