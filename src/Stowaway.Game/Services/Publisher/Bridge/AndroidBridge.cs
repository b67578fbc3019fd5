namespace Quorn;

/// <summary>Calls the host activity's methods by name.</summary>
public sealed class AndroidBridge : Extend.Singleton<AndroidBridge>
{
    private IHostActivity curActivity = null!;

    private AndroidBridge() { }

    /// <summary>Takes the calls in the activity's place, for a host that keeps its methods elsewhere.</summary>
    public IHostActivity? androidBridgeClass { get; set; }

    private IHostActivity Receiver => androidBridgeClass ?? curActivity;

    public void CallActivityFun(string name, params object[] args) => curActivity.Call(name, args);

    public void CallFun(string name, params object[] args) => Receiver.Call(name, args);

    public R CallFun<R>(string name, params object[] args) =>
        Receiver.Call(name, args) is R result
            ? result
            : throw new InvalidOperationException($"The host did not answer \"{name}\" with a {typeof(R).Name}.");

    protected override void OnSingletonInit() =>
        curActivity =
            Device.Find<IHostActivity>() ?? throw new InvalidOperationException("AndroidManger curActivity is null !");
}
