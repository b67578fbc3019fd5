namespace Stowaway.Host;

/// <summary>The exit dialog of a channel that brings its own.</summary>
public sealed class ChannelExitDialog() : MessageDialog("HOST_EXIT_TITLE", "icons/exit", Texts.Get("HOST_EXIT_BODY"))
{
    public void Exit() => Dismiss(App.RequestQuit);

    protected override void AddButtons(StackLayout row)
    {
        row.AddButton("HOST_EXIT", ButtonColor.Red, Exit, 350);
        row.AddButton("HOST_CANCEL", ButtonColor.Green, Close, 350).Cancels();
    }
}
