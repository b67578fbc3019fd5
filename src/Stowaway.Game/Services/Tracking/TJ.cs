using Quorn;

namespace Stowaway.Game;

/// <summary>The figures of the running level, which go to the publisher when it ends.</summary>
public sealed partial class TJ
{
    private const string FinishedCountKey = "Start";
    private double timeStageEnter;

    /// <summary>The level being played. A win has raised the player's level by the time it is reported.</summary>
    private int stageLevel;

    static TJ() => Statics.OnReset(() => inst = new());

    public static TJ inst { get; private set; } = new();

    public int result
    {
        get;
        set => Log.Error($"通关：{field = value}");
    }

    public int hint
    {
        get;
        set => Log.Error($"试用：{field = value}");
    }

    public int doubleGold
    {
        get;
        set => Log.Error($"双倍：{field = value}");
    }

    public int getStageLevel() => GameManager.Instance.PlayerProfile.GameLevel;

    public int getStageTime() => (int)MathF.Round((float)(Time.UnscaledNow - timeStageEnter));

    public void StageEnter()
    {
        Log.Error("初始化对象");
        result = hint = doubleGold = 0;
        timeStageEnter = Time.UnscaledNow;
        stageLevel = getStageLevel();
    }

    public void StageFinish()
    {
        var level = getStageLevel();
        SendFigures(
            "inGame",
            ("levelId", stageLevel > 0 ? stageLevel : level),
            ("time", getStageTime()),
            ("result", result),
            ("hint", hint),
            ("doubleGold", doubleGold)
        );
        var finished = Prefs.GetInt(FinishedCountKey) + 1;
        Prefs.SetInt(FinishedCountKey, finished);
        SendFigures("start", ("time", finished), ("level", level));
    }

    public void StageRestart()
    {
        if (getStageLevel() is >= 1 and <= 100 and var level)
            SendFigures("level_restart", ("level_id", level), ("time", getStageTime()));
    }

    private static void SendFigures(string id, params (string Name, int Value)[] figures) =>
        TjManager.Instance.TJCustomEvent(id, figures.ToDictionary(f => f.Name, f => $"{f.Value}"));
}
