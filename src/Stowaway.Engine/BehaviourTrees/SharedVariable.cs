namespace Stowaway.Engine;

/// <summary>A value that several tasks hold on to.</summary>
public abstract class SharedVariable
{
    public abstract object? Boxed { get; set; }
}

public class SharedVariable<T> : SharedVariable
{
    public T? Value { get; set; }

    public override object? Boxed
    {
        get => Value;
        set => Value = (T?)value;
    }
}

/// <summary>Shared variables by name.</summary>
public sealed class VariableTable
{
    private readonly Dictionary<string, SharedVariable> variables = [];

    /// <summary>The variable of that name, made empty on first use.</summary>
    public T Get<T>(string name)
        where T : SharedVariable, new()
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new T();
        return (T)variable;
    }

    /// <summary>Stores a variable; if the name is taken, the one that tasks already hold receives the value.</summary>
    public void Set(string name, SharedVariable variable)
    {
        if (!variables.TryAdd(name, variable))
            variables[name].Boxed = variable.Boxed;
    }
}
