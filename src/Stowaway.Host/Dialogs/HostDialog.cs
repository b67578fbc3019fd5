namespace Stowaway.Host;

/// <summary>A dialog over the game, which is paused behind it as a phone would pause it. It is shown once.</summary>
public abstract class HostDialog : Component
{
    internal const int SortOrder = 30000;

    /// <summary>The application's pauses that open dialogs hold, one each.</summary>
    private static int held;

    private PanelElement element = null!;

    static HostDialog() => Statics.OnReset(() => held = 0);

    protected bool IsOpen => element.IsVisible;

    /// <summary>
    /// The dialog's own time. The game's time stands still behind it, so this is real time, except while the
    /// application is paused by more than the dialogs, as it is while the window is minimised.
    /// </summary>
    protected static float Delta => App.PauseCount > held ? 0 : Time.RealDelta;

    public void Open()
    {
        element = PanelElement.Create(GetType().Name, null, SortOrder);
        element.Clock = TimeMode.Real;
        element.OutFinished += element.Object.Destroy;
        element.Object.KeepAcrossScenes();
        element.Object.Add(this);
        Lay(element.Content);
        App.Pause();
        held++;
        element.Show();
    }

    /// <summary>Leaves without agreeing to anything. The back key does this too.</summary>
    public virtual void Close() => Dismiss();

    protected abstract void Lay(UiRect content);

    /// <param name="then">Runs once the game has resumed, and only for the first way out that is taken.</param>
    protected void Dismiss(Action? then = null)
    {
        if (!IsOpen)
            return;
        element.Hide();
        held--;
        App.Resume();
        then?.Invoke();
    }

    protected override void OnEnable() => Input.KeyPressed += OnKey;

    protected override void OnDisable() => Input.KeyPressed -= OnKey;

    private void OnKey(Key key)
    {
        if (key == Key.Escape)
            Close();
    }
}
