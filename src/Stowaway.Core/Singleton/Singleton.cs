/*
 * Keeps one live copy of a component type in a static slot. When a copy wakes, OnWake gathers the
 * copies in the world, has Resolve fill the slot unless a live one is there, and runs Init only if
 * the waking copy was alone. Resolve takes the first copy found, or builds one from the template
 * that the attribute names when the search finds none.
 */
using System.Reflection;

namespace Tamsel.Core.Runtime;

/// <summary>A manager that exists once. The first copy to wake serves; a later one removes itself.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>
    /// Each closed T has a slot and a static constructor of its own, so each manager type registers
    /// its own reset.
    /// </summary>
    static Singleton() => Statics.OnReset(() => Instance = null!);

    /// <summary>A plain read that never searches or creates: null until a copy has woken.</summary>
    public static T Instance { get; protected set; } = null!;

    protected abstract void Init();

    protected override void OnWake()
    {
        var copies = World.FindAll<T>();
        var isDuplicate = copies.Count > 1;
        if (isDuplicate)
            Object.Destroy();
        Resolve(copies);
        if (!isDuplicate)
            Init();
    }

    private static void Resolve(List<T> copies)
    {
        // A destroyed copy counts as an empty slot, so the next copy to wake can fill it.
        if (Instance is { IsAlive: true })
            return;
        var attribute = typeof(T).GetCustomAttribute<SingletonAttribute>();
        // The operator only silences the compiler: MakeFromTemplate can give null, which is why
        // the call below uses a null check.
        Instance = (copies.Count > 0 ? KeepFirst(copies) : MakeFromTemplate(attribute))!;
        if (attribute is { IsDontDestroy: true })
            Instance?.Object.KeepAcrossScenes();
    }

    private static T KeepFirst(List<T> copies)
    {
        if (copies.Count > 1)
            Log.Warning(
                $"There is more than one instance of Singleton of type \"{typeof(T).Name}\". Keeping the first. Destroying the others."
            );
        foreach (var other in copies.Skip(1))
            other.Object.DestroyNow();
        return copies[0];
    }

    private static T? MakeFromTemplate(SingletonAttribute? attribute)
    {
        var name = typeof(T).Name;
        if (attribute is null)
            Log.Error($"{name}class does not have SingletonAttribute ! Please add SingletonAttribute for {name}");
        else if (string.IsNullOrEmpty(attribute.Name))
            Log.Error($"Cannot find a template of {name}");
        else if (Template.Load(attribute.Name) is not { } template)
            Log.Error($"Cannot find the template of {name}. Please put it into the resources");
        else
        {
            var copy = template.Instantiate();
            copy.Name = typeof(T).FullName!;
            return copy.Get<T>();
        }
        return null;
    }
}
