namespace Stowaway.Game;

/// <summary>What the game asks of a level of any kind. An operation with a body here may be left out.</summary>
public interface ILevelController
{
    /// <summary>The outlines of what the level has put on the deck that nobody can walk through.</summary>
    IEnumerable<Vector2[]> Obstacles => [];

    LevelType GetLevelType();

    /// <summary>Prepares the freshly built level.</summary>
    void Init();

    /// <summary>Undoes what the level changed outside itself, before it is destroyed.</summary>
    void Reset() { }

    void StartLevel();

    /// <summary>The player has given up after a loss.</summary>
    void NextOrRetry() { }

    void RewindStep() { }

    void HideWall() { }

    void ShowWall() { }

    SceneObject GetLevelObject();

    void DoWinEffect() { }

    /// <summary>A tap on the ground.</summary>
    void ProcessInput(Vector3 position) { }

    void RaiseChoseOptionEvent(Emoji emoji) { }

    void TimeOut() { }

    Imposter? GetImposter();

    VirtualCamera? GetVCam();
}
