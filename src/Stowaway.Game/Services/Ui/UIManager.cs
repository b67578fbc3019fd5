namespace Vessik;

/// <summary>A panel that is simply switched on and off.</summary>
public abstract class UIBase : UiComponent
{
    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);
}

/// <summary>Shows and hides <see cref="UIBase"/> panels by class. A class that is not listed is ignored.</summary>
public sealed class UIManager : Component
{
    private readonly Dictionary<Type, UIBase> DicUIPanel = [];

    static UIManager() => Statics.OnReset(() => Inst = null!);

    public static UIManager Inst { get; private set; } = null!;

    public List<UIBase> UIPanel { get; } = [];

    public void Show<T>()
        where T : UIBase => DicUIPanel.GetValueOrDefault(typeof(T))?.Show();

    public void Hide<T>()
        where T : UIBase => DicUIPanel.GetValueOrDefault(typeof(T))?.Hide();

    protected override void OnWake()
    {
        Inst = this;
        foreach (var panel in UIPanel)
        {
            Log.Info(panel.GetType().Name);
            DicUIPanel.Add(panel.GetType(), panel);
        }
    }
}
