/*
 * Passes the game's request to exit on to the host through ToolAndroid.
 */
using Quorn.Extend;

namespace Quorn;

public sealed class ToolManager() : ComponentSingleton<ToolManager, ToolBase>(new ToolAndroid())
{
    public void ApplicationExit() => mInterface.ApplicationExit();
}
