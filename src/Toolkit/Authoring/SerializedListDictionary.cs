namespace KvTools;

/// <summary>A dictionary that is stored as two parallel lists.</summary>
public class SerializedListDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    internal readonly List<TKey> keyData = [];
    internal readonly List<TValue> valueData = [];

    /// <summary>Rewrites the lists from the entries.</summary>
    public void OnBeforeSerialize()
    {
        keyData.Clear();
        valueData.Clear();
        keyData.AddRange(Keys);
        valueData.AddRange(Values);
    }

    /// <summary>Rebuilds the entries, as far as the shorter list goes. A repeated key keeps its later value.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach ((TKey key, TValue value) in keyData.Zip(valueData))
        {
            this[key] = value;
        }
    }
}
