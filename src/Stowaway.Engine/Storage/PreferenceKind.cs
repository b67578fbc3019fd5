namespace Stowaway.Engine;

/// <summary>The two kinds of value that the preference store keeps.</summary>
public enum PreferenceKind
{
    Number,
    Text,
}
