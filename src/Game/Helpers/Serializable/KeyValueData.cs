namespace Corvix.Helpers;

/// <summary>One entry of a <see cref="DictionarySerializable{TKey, TValue}"/> in its written form.</summary>
[Serializable]
public class KeyValueData<TKey, TValue>
{
    public TKey Key;
    public TValue Value;

    public KeyValueData(TKey key, TValue value)
    {
        Key = key;
        Value = value;
    }
}
