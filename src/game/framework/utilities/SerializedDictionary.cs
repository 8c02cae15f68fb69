namespace Swervolane.Game.Framework;

/// <summary>A dictionary that can also hold its pairs as two parallel lists, for formats that store no maps.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public readonly List<TKey> keyData = [];
    public readonly List<TValue> valueData = [];

    public void OnBeforeSerialize()
    {
        keyData.Clear();
        keyData.AddRange(Keys);
        valueData.Clear();
        valueData.AddRange(Values);
    }

    /// <summary>A later duplicate key wins, and the surplus of the longer list is ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
