/*
 * Mirrors a dictionary into two lists before saving and rebuilds it from them after loading.
 */
namespace Tamsel.Core.Runtime.Utils;

/// <summary>A map that is stored as two parallel lists.</summary>
public class SerializedDictionary<K, V> : Dictionary<K, V>
    where K : notnull
{
    public List<K> keyData = [];
    public List<V> valueData = [];

    public void OnBeforeSerialize() => (keyData, valueData) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        Clear();
        // Zip drops the surplus of a longer list; a repeated key keeps its last value.
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
