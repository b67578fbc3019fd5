namespace Stowaway.Game;

/// <summary>Offers several bubbles, of which the first is the right one.</summary>
public sealed class ShowManyOptionAction(params (SharedOption Option, ShareEmojiType Type)[] options) : LevelTask
{
    public override void OnStart()
    {
        for (var i = 0; i < options.Length; i++)
            ShowOptionAction.Show(options[i].Option, options[i].Type.Value, isTrueOption: i == 0);
    }
}
