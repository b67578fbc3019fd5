/*
 * Builds a window with two number boxes and one button for each cheat in DebugOptions. Build fills
 * the boxes from the current options and creates the buttons by reflection. A click goes to Run,
 * which copies both boxes back into the options before it invokes the cheat.
 */
using System.Reflection;
using DisplayNameAttribute = System.ComponentModel.DisplayNameAttribute;

namespace Stowaway.Game;

/// <summary>Lists the debug options. F1 opens and closes it; it exists in debug mode only.</summary>
public sealed class DebugPanel() : BaseUI(UiOrder.Screen)
{
    private const float CellWidth = 370;
    private const float CellHeight = 116;
    private TextInput gold = null!;
    private TextInput level = null!;

    private static DebugOptions Options => DebugOptions.Current;

    protected override void Build(UiRect content)
    {
        var frame = content.AddFrame("DEBUG_TITLE", 920, 1040, Hide);
        var grid = frame.AddGrid(2, CellWidth, CellHeight, 20).At(0, -24);
        (gold, level) = (grid.AddTextInput(CellWidth, true), grid.AddTextInput(CellWidth, true));
        (gold.Text, level.Text) = ($"{Options.addedGold}", $"{Options.Level}");
        // Reflection promises no order, so the methods are sorted by metadata token, which in
        // practice follows their order in the source.
        foreach (var option in typeof(DebugOptions).GetMethods().OrderBy(method => method.MetadataToken))
        {
            if (option.GetCustomAttribute<DisplayNameAttribute>() is { DisplayName: var name })
                grid.AddButton(name, ButtonColor.Blue, () => Run(option), CellWidth, CellHeight)
                    .Named(Options, option.Name);
        }
    }

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.F1))
            return;
        if (IsVisible())
            Hide();
        else
            Show();
    }

    /// <summary>
    /// Text that is not a number, or is too large for an int, such as 9999999999, counts as 0. Set
    /// level then does nothing, because levels below 1 are refused.
    /// </summary>
    private static int NumberIn(TextInput box) => int.TryParse(box.Text, out var number) ? number : 0;

    private void Run(MethodInfo option)
    {
        (Options.addedGold, Options.Level) = (NumberIn(gold), NumberIn(level));
        // Options is looked up at the click, so the button still acts on the current object after
        // a reset. An exception in the cheat arrives wrapped in a TargetInvocationException.
        option.Invoke(Options, null);
    }
}
