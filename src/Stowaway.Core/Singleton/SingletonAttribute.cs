namespace Tamsel.Core.Runtime;

/// <summary>Says which template a missing singleton is made from, and whether it outlives scene loads.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string name, bool isDontDestroy = false) : Attribute
{
    public string Name => name;
    public bool IsDontDestroy => isDontDestroy;
}
