namespace Stowaway.Game;

public enum LoadStep : byte
{
    LoadConfig,
    GetRemoteConfig,
    LoadGameplay,
}

/// <summary>Shows the logos while the managers and then the game scene load behind it.</summary>
public sealed partial class SplashScene : UiComponent
{
    private const float Built = 0.9f;

    private float loadingNum;
    private float gameNum;

    public LoadStep curLoadStep { get; private set; }
    public int Percent => ((int)loadingNum + (int)gameNum) / 2;

    protected override void OnStart()
    {
        Object.KeepAcrossScenes();
        progressCanvasGroup.FadeTo(1, 0.75f);
        korviImg.FadeTo(1, 0.5f);
        tamselImg.FadeTo(1, 0.5f).SetDelay(0.25f).OnComplete(() => StartRoutine(LoadConfig()));
        SetLoadProgress();
    }

    private IEnumerator<Wait> LoadConfig()
    {
        var load = SceneLoader.LoadAsync(ConfigScene.Index, additive: true);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            loadingNum = Math.Max(loadingNum, Follow(load));
            SetLoadProgress();
            yield return Wait.EndOfFrame;
        }
        FetchRemoteConfig();
    }

    /// <summary>Never waits for an answer: a silent back end must not keep the player from the game.</summary>
    private void FetchRemoteConfig()
    {
        curLoadStep = LoadStep.GetRemoteConfig;
        OnRemoteConfigFetched();
    }

    private void OnRemoteConfigFetched() => StartRoutine(LoadGameplay());

    private IEnumerator<Wait> LoadGameplay()
    {
        curLoadStep = LoadStep.LoadGameplay;
        yield return Wait.EndOfFrame;
        var load = SceneLoader.LoadAsync(GameScene.Index);
        while (!load.IsDone)
        {
            gameNum = Follow(load);
            SetLoadProgress();
            yield return Wait.EndOfFrame;
        }
        // Content still being readied on other threads may yet turn out broken, which must stop the start.
        yield return Wait.Until(() => StartWork.IsDone);
        OnMapLoaded();
    }

    private void OnMapLoaded() => canvasGroup.FadeTo(0, 0.3f).OnComplete(Leave);

    /// <summary>By now the game scene has started too, so the game is whole.</summary>
    private void Leave()
    {
        App.EndStart();
        Object.Destroy();
    }

    private void SetLoadProgress() => (percentTxt.Text, progressSlider.Value) = ($"{Percent}%", Percent / 100f);

    /// <summary>The load's progress in percent. A scene that is built counts as whole, and may activate.</summary>
    private static float Follow(SceneLoad load)
    {
        load.AllowActivation |= load.Progress >= Built;
        return load.Progress >= Built ? 100 : load.Progress * 100;
    }
}
