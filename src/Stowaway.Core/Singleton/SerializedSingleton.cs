namespace Tamsel.Core.Runtime;

/// <summary>A singleton whose settings may hold dictionaries, which content binds for any component.</summary>
public abstract class SerializedSingleton<T> : Singleton<T>
    where T : SerializedSingleton<T>;
