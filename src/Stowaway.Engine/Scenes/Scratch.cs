namespace Stowaway.Engine;

/// <summary>A borrowed list, for work that may re-enter itself and must not allocate.</summary>
internal readonly struct Scratch<T>(List<T> items) : IDisposable
{
    private static readonly Stack<List<T>> spare = [];

    public List<T> Items => items;

    public static Scratch<T> Rent() => new(spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        spare.Push(items);
    }
}
