namespace Stowaway.Game;

/// <summary>The scene that is played in. It is built while inactive, after the managers have woken.</summary>
public static class GameScene
{
    public const int Index = 2;

    public static void Build(SceneObject root)
    {
        root.Child("Pools").Add(new FastPoolManager());

        var controller = GameController.Build(root);

        // Showcases
        controller.skinScene = SkinScene.Create(root);

        root.Child("Suit trial").Add(new GameManagerData());
        root.Child("Interface").Add(new UIMainManager());
    }
}
