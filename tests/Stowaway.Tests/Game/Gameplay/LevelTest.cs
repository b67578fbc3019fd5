using Stowaway.Game;

namespace Stowaway.Tests;

/// <summary>A test that plays a small level of its own.</summary>
public abstract class LevelTest : GameTest
{
    /// <summary>Blue watches yellow, who watches the pump. The vents, the door and its switch are out of sight.</summary>
    protected const string Room = """
        map: 1
        scenery:
          walls:
            - path: [[-6, 6], [-1.6, 6]]
            - path: [[1.6, 6], [6, 6]]
        imposter: { at: [-4, -7] }
        crew:
          blue: { at: [-3, -3], face: yellow }
          yellow: { at: [1, -1], face: pump }
        machines:
          pump: { kind: pump, at: [4, -4] }
        doors:
          hatch: { at: [0, 6], switch: [0, 4.4] }
        vents:
          near: { at: [-1, -7] }
          far: { at: [4, 8] }

        """;

    protected const string TwoKills = """
        choices:
          - right: { kill: blue }
            wrong: [{ kill: yellow, seenBy: blue }, { break: pump, seenBy: yellow }]
          - right: { kill: yellow }
            wrong: [{ break: pump, seenBy: yellow }]
        """;

    protected static GameController Controller => GameController.Instance;
    protected static LevelController Level => (LevelController)Controller.levelController;
    protected static LevelCast Cast => Level.Cast;
    protected static Imposter Imposter => Level.imposter;

    protected static NormalLevel Parse(string yaml) => Content.Parse<NormalLevel>(yaml, "levels/normal/test.yaml");

    protected void Load(string choices = TwoKills)
    {
        Start();
        GameManager.Instance.levelDatabase.levels = [Parse(Room + choices)];
        Controller.RestartGame();
        Game.Frames(2);
    }

    /// <summary>Starts the battle and waits until the first bubbles can be tapped.</summary>
    protected void Play(string choices = TwoKills)
    {
        Load(choices);
        Game.StartBattle();
        Game.Wait(0.5);
    }

    protected void TapGround(float x, float z) => Game.TapPoint(Camera.Main.WorldToScreen(new(x, 0, z)));
}
