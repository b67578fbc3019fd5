namespace Stowaway.Playtest;

/// <summary>Makes a method of <see cref="Driver"/> a step of scripts. The words after the name are its arguments.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StepAttribute(string name) : Attribute
{
    public string Name => name;
}
