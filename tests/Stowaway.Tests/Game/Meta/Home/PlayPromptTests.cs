/*
 * Starts each of the first fifty levels in one running game and tests on screen that the play
 * button hides no part of the imposter. Levels where no imposter is found are passed over.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class PlayPromptTests : HomeTest
{
    [Fact]
    public void Tap_to_play_never_covers_the_imposter_or_his_ring()
    {
        Start();
        var hidden = new List<int>();
        for (var level = 1; level <= 50; level++)
        {
            Profile.GameLevel = level;
            GameController.Instance.RestartGame();
            Game.Wait(1);
            if (GameController.Instance.levelController.GetImposter() is not { } imposter)
                continue;
            var button = World.Find<PlayPrompt>()!.Rect.GetInChildren<Image>()!.Rect.ScreenArea;
            var at = imposter.Object.Position;
            // These points stand for the figure in the world: its position, 0.9 to each side, 0.9
            // towards negative z and 2.2 up. Failing levels are collected, so one run names them
            // all.
            Vector3[] outline =
            [
                at,
                at + new Vector3(0.9f, 0, 0),
                at - new Vector3(0.9f, 0, 0),
                at - new Vector3(0, 0, 0.9f),
                at + new Vector3(0, 2.2f, 0),
            ];
            if (outline.Any(point => button.Contains(Camera.Main.WorldToScreen(point))))
                hidden.Add(level);
        }
        Assert.Empty(hidden);
    }
}
