namespace Stowaway.Host;

/// <summary>A dialog over the game, which is paused behind it as a phone would pause it. It is shown once.</summary>
public abstract class HostDialog : Component
{
    internal const int SortOrder = 30000;
    private PanelElement element = null!;

    protected bool IsOpen => element.IsVisible;

    public void Open()
    {
        element = PanelElement.Create(GetType().Name, null, SortOrder);
        element.Clock = TimeMode.Real;
        element.OutFinished += element.Object.Destroy;
        element.Object.KeepAcrossScenes();
        element.Object.Add(this);
        Lay(element.Content);
        App.Pause();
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
