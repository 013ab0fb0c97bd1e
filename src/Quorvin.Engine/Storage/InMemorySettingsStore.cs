namespace Quorvin.Engine.Storage;

/// <summary>
/// A settings store that lives only as long as the object. Serves tests, and is the read copy
/// behind <see cref="SqliteSettingsStore"/>. Each key holds one value of one type; reading it as
/// another type returns the default. It counts commits as the disk store makes them, so tests can see how sets
/// are grouped.
/// </summary>
public sealed class InMemorySettingsStore : ISettingsStore, IBatchedStore
{
    // One slot a key, rewritten in place: a need or the wallet written every few seconds leaves no boxed value behind.
    private readonly Dictionary<string, Slot> values = new(StringComparer.Ordinal);
    private int batchDepth;

    /// <summary>Commits the disk store would have made: one per set outside a batch, one per outermost batch.</summary>
    public long Commits { get; private set; }

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var v) && v.Type == SlotType.Int ? v.Int : defaultValue;
    }

    /// <summary>A stored infinity (a damaged or hand-edited store) counts as absent: the default is returned.</summary>
    public float GetFloat(string key, float defaultValue = 0f)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var v) && v.Type == SlotType.Float && float.IsFinite(v.Float) ? v.Float : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.TryGetValue(key, out var v) && v.Type == SlotType.String ? v.String! : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        var slot = SlotOf(key);
        slot.Type = SlotType.Int;
        slot.Int = value;
        slot.String = null;
        Committed();
    }

    /// <summary>Stores a float. NaN is refused, as the SQLite backend cannot keep it.</summary>
    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        RejectNaN(value);
        var slot = SlotOf(key);
        slot.Type = SlotType.Float;
        slot.Float = value;
        slot.String = null;
        Committed();
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        var slot = SlotOf(key);
        slot.Type = SlotType.String;
        slot.String = value;
        Committed();
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return values.ContainsKey(key);
    }

    public SettingsBatch BeginBatch()
    {
        batchDepth++;
        return new SettingsBatch(this);
    }

    void IBatchedStore.EndBatch()
    {
        if (batchDepth == 0) return;
        if (--batchDepth == 0) Commits++;
    }

    private void Committed()
    {
        if (batchDepth == 0) Commits++;
    }

    public void Dispose()
    {
    }

    /// <summary>Keys held.</summary>
    internal int Count => values.Count;

    /// <summary>Every key with its type name and value as the disk store writes them.</summary>
    internal IEnumerable<(string Key, string Type, object Value)> Entries()
    {
        foreach (var (key, slot) in values)
            yield return slot.Type switch
            {
                SlotType.Int => (key, "int", slot.Int),
                SlotType.Float => (key, "float", (double)slot.Float),
                _ => (key, "string", slot.String!),
            };
    }

    private Slot SlotOf(string key)
    {
        if (!values.TryGetValue(key, out var slot)) values.Add(key, slot = new Slot());
        return slot;
    }

    private enum SlotType { Int, Float, String }

    private sealed class Slot
    {
        public SlotType Type;
        public int Int;
        public float Float;
        public string? String;
    }

    /// <summary>SQLite turns a NaN into NULL, so neither backend accepts one.</summary>
    internal static void RejectNaN(float value)
    {
        if (float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "A setting cannot be NaN.");
    }
}
