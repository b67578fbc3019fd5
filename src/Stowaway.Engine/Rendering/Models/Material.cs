namespace Stowaway.Engine;

/// <summary>A colour scheme: colours by the name of the slot that they fill.</summary>
public sealed class Material : Dictionary<string, Color>;
