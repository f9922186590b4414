namespace SweetStreet.Platform.Storage;

/// <summary>A store that forgets everything with the process (tests, or no writable folder).</summary>
public sealed class MemorySettingsStore : ISettingsStore
{
    private readonly Dictionary<string, string> values;

    public MemorySettingsStore()
        : this(new Dictionary<string, string>())
    {
    }

    /// <summary>Starts with <paramref name="initial"/> (what a store that cannot be written still held).</summary>
    public MemorySettingsStore(IReadOnlyDictionary<string, string> initial) =>
        values = new Dictionary<string, string>(initial, StringComparer.Ordinal);

    public bool TryGet(string key, out string value) => values.TryGetValue(key, out value!);

    public void Set(string key, string value) => values[key] = value;

    public void Delete(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();
}
