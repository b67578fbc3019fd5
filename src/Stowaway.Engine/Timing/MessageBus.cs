using R3;

namespace Stowaway.Engine;

/// <summary>The reactive bus: one stream for each message type. Tie subscriptions to a component with <c>Own</c>.</summary>
public static class MessageBus
{
    private static readonly Dictionary<Type, object> streams = [];

    static MessageBus() => Statics.OnReset(streams.Clear);

    public static void Publish<T>(T message) => Stream<T>().OnNext(message);

    public static Observable<T> Receive<T>() => Stream<T>();

    private static Subject<T> Stream<T>()
    {
        if (!streams.TryGetValue(typeof(T), out var stream))
            streams[typeof(T)] = stream = new Subject<T>();
        return (Subject<T>)stream;
    }
}
