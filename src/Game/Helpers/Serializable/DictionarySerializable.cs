namespace Corvix.Helpers;

/// <summary>
/// A dictionary that writers which only know lists can store: its entries are mirrored into
/// <see cref="keyValues"/> before writing and read back from it after reading.
/// </summary>
[Serializable]
public class DictionarySerializable<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<KeyValueData<TKey, TValue>> keyValues;

    public DictionarySerializable() => keyValues = [];

    /// <summary>Refills the list from the dictionary, in its enumeration order.</summary>
    public void OnBeforeSerialize()
    {
        keyValues.Clear();
        foreach (var (key, value) in this)
        {
            keyValues.Add(new KeyValueData<TKey, TValue>(key, value));
        }
    }

    /// <summary>Refills the dictionary from the list, in list order; a key written twice throws.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var entry in keyValues)
        {
            Add(entry.Key, entry.Value);
        }
    }
}
