/*
 * Looks up a public method by name, calls it through Faults.Guard, and does nothing if the
 * component has none.
 */
using System.Reflection;

namespace Stowaway.Engine;

/// <summary>Delivers named messages to public methods that take nothing or one text.</summary>
internal static class Messages
{
    /// <summary>
    /// The flag tells the form with a text from the one without. A stored null records a failed
    /// search, which is then not repeated.
    /// </summary>
    private static readonly Dictionary<(Type, string, bool), MethodInvoker?> receivers = [];

    public static void Deliver(Component target, string name, string? argument)
    {
        // Only null selects the form without parameters; an empty text is still passed on.
        var key = (target.GetType(), name, argument is not null);
        if (!receivers.TryGetValue(key, out var receiver))
        {
            var method = target.GetType().GetMethod(name, argument is null ? [] : [typeof(string)]);
            receivers[key] = receiver = method is null ? null : MethodInvoker.Create(method);
        }
        if (receiver is null)
            return;
        Faults.Guard(
            (receiver, target, argument),
            static m => _ = m.argument is null ? m.receiver.Invoke(m.target) : m.receiver.Invoke(m.target, m.argument)
        );
    }
}
