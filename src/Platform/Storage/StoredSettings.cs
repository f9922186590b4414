using System.Globalization;
using Microsoft.Data.Sqlite;
using SweetStreet.Platform.Core;

namespace SweetStreet.Platform.Storage;

/// <summary>
/// The persistent key-value settings (int, float, string under a key, with a default).
/// Values are kept as invariant text so a key read with another type than it was written with
/// falls back to the default instead of failing.
/// </summary>
public static class StoredSettings
{
    private static ISettingsStore store = new MemorySettingsStore();

    /// <summary>Raised after every write (key, new value; null when deleted).</summary>
    public static event Action<string, string?>? Changed;

    public static ISettingsStore Store
    {
        get => store;
        set => store = value;
    }

    /// <summary>
    /// Installs the settings file of <paramref name="dataFolder"/> as the store. When the folder
    /// cannot hold it, the game runs on with settings kept in memory and a log line.
    /// </summary>
    public static ISettingsStore Open(string dataFolder)
    {
        Close();
        try
        {
            store = new SqliteSettingsStore(dataFolder);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Write($"Stored settings cannot be kept in \"{dataFolder}\"; this run keeps them in memory", e);
            store = new MemorySettingsStore();
        }
        return store;
    }

    /// <summary>Closes the settings file (on quit); later use goes to a store in memory.</summary>
    public static void Close()
    {
        (store as IDisposable)?.Dispose();
        store = new MemorySettingsStore();
    }

    public static bool HasKey(string key) => store.TryGet(key, out _);

    public static int GetInt(string key, int defaultValue = 0) =>
        store.TryGet(key, out var s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
            ? v
            : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0f) =>
        store.TryGet(key, out var s) && float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v
            : defaultValue;

    public static string GetString(string key, string defaultValue = "") =>
        store.TryGet(key, out var s) ? s : defaultValue;

    public static void SetInt(string key, int value) => Write(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => Write(key, value.ToString("R", CultureInfo.InvariantCulture));

    public static void SetString(string key, string value) => Write(key, value);

    public static void DeleteKey(string key)
    {
        store.Delete(key);
        Changed?.Invoke(key, null);
    }

    public static void DeleteAll()
    {
        store.DeleteAll();
        Changed?.Invoke("*", null);
    }

    private static void Write(string key, string value)
    {
        store.Set(key, value);
        Changed?.Invoke(key, value);
    }
}
