namespace Stowaway.Host;

/// <summary>A few words in place of a page that a desktop does not have.</summary>
/// <param name="text">Shown as it is.</param>
public class MessageDialog(string titleKey, string picture, string text) : HostDialog
{
    /// <summary>Shows the text of a key, under the title whose key is the same with "_TITLE" added.</summary>
    public static void Tell(string key, string picture) =>
        new MessageDialog($"{key}_TITLE", picture, Texts.Get(key)).Open();

    protected override void Lay(UiRect content)
    {
        var frame = content.AddFrame(titleKey, 880, 880);
        frame.AddImage(picture, 230).At(0, 200).Moving(Motion.Bob);
        frame.AddInk("", 46, 720, 240).At(0, -65).Text = text;
        AddButtons(frame.AddRow(30).At(Anchor.Bottom, 0, 140));
    }

    protected virtual void AddButtons(StackLayout row) => row.AddButton("HOST_OK", ButtonColor.Green, Close).Cancels();
}
