using Quorn;

namespace Stowaway.Game;

/// <summary>The figures of the running level, which go to the publisher when it ends.</summary>
public sealed partial class TJ
{
    private const string FinishedCountKey = "Start";
    private double timeStageEnter;

    /// <summary>The level being played. A win has raised the player's level by the time it is reported.</summary>
    private int stageLevel;

    /// <summary>The running level's number among the finished ones, once it has been counted.</summary>
    private int? finished;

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
        finished = null;
    }

    /// <summary>
    /// Counts the running level among the finished ones, once however often its end is told. A won level is counted when
    /// its win is, so that closing the game before its result is left loses nothing.
    /// </summary>
    public void CountFinished()
    {
        if (finished is not null)
            return;
        finished = Prefs.GetInt(FinishedCountKey) + 1;
        Prefs.SetInt(FinishedCountKey, finished.Value);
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
        CountFinished();
        SendFigures("start", ("time", finished!.Value), ("level", level));
        finished = null;
    }

    public void StageRestart()
    {
        if (getStageLevel() is >= 1 and <= 100 and var level)
            SendFigures("level_restart", ("level_id", level), ("time", getStageTime()));
    }

    private static void SendFigures(string id, params (string Name, int Value)[] figures) =>
        TjManager.Instance.TJCustomEvent(id, figures.ToDictionary(f => f.Name, f => $"{f.Value}"));
}
