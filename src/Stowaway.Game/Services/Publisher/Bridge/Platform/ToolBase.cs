namespace Quorn;

/// <summary>What a platform offers of the publisher's device tools.</summary>
public abstract class ToolBase
{
    public abstract void ApplicationExit();
    public abstract void ShockPhone();
    public abstract void ShockPhoneTime(int milliseconds);
    public abstract void SetKeyEnable(bool enabled);
    public abstract void ShowToast(string text);
}
