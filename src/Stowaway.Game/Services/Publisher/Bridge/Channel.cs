namespace Quorn;

/// <summary>The channels that ask for buttons of their own.</summary>
public static class Channel
{
    public const string Oppo = "oppo";
    public const string Vivo = "vivo";
    public const string Huawei = "huawei";

    public static bool Is(string name) => CoreManager.Instance.GetChannel() == name;
}
