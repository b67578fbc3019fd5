/*
 * Lends out reusable objects from a locked stack that starts with maxCount of them; Get builds
 * another when the stack is empty, and Free takes any number back.
 */
namespace Tamsel.Core.Runtime;

public interface IPoolable
{
    void Reset();
}

/// <summary>A pool of plain objects, safe on any thread.</summary>
public sealed class MemoryPool<T>(int maxCount)
    where T : IPoolable, new()
{
    private readonly Stack<T> spare = new(Enumerable.Range(0, maxCount).Select(_ => new T()));

    public T Get()
    {
        lock (spare)
            return spare.TryPop(out var item) ? item : new T();
    }

    public void Free(T item)
    {
        lock (spare)
        {
            // Reset comes before the push, so an item has been reset by the time Get can hand it
            // out.
            item.Reset();
            spare.Push(item);
        }
    }
}
