namespace Quorn;

/// <summary>Calls the host activity's methods by name.</summary>
public sealed class AndroidBridge : Extend.Singleton<AndroidBridge>
{
    private IHostActivity curActivity = null!;

    private AndroidBridge() { }

    public void CallFun(string name, params object[] args) => curActivity.Call(name, args);

    public R CallFun<R>(string name, params object[] args) =>
        curActivity.Call(name, args) is R result
            ? result
            : throw new InvalidOperationException($"The host did not answer \"{name}\" with a {typeof(R).Name}.");

    protected override void OnSingletonInit() =>
        curActivity =
            Device.Find<IHostActivity>() ?? throw new InvalidOperationException("AndroidManger curActivity is null !");
}
