using System.Globalization;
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
    private static string? unsavedReason;

    /// <summary>Raised after every write (key, new value; null when deleted).</summary>
    public static event Action<string, string?>? Changed;

    public static ISettingsStore Store
    {
        get => store;
        set
        {
            store = value;
            unsavedReason = null;
        }
    }

    /// <summary>
    /// False when this run cannot keep progress: the settings live in memory because the data
    /// folder or its settings file cannot be written, or a write to the file has failed.
    /// </summary>
    public static bool CanSave => unsavedReason is null && store is not SqliteSettingsStore { WriteFailed: true };

    /// <summary>
    /// Installs the settings file of <paramref name="dataFolder"/> as the store. A file that cannot
    /// be opened, has the wrong shape or cannot be written is moved aside and replaced, keeping
    /// what could be read from it; when even that fails (a read-only folder, a folder in the
    /// file's place) the run keeps the settings in memory, <see cref="CanSave"/> turns false and
    /// the log says why.
    /// </summary>
    public static ISettingsStore Open(string dataFolder)
    {
        Close();
        try
        {
            store = new SqliteSettingsStore(dataFolder);
        }
        catch (Exception e) when (IsOpenFailure(e))
        {
            store = Replace(dataFolder, e);
        }
        return store;
    }

    private static ISettingsStore Replace(string dataFolder, Exception problem)
    {
        var filePath = System.IO.Path.Combine(dataFolder, SqliteSettingsStore.FileName);
        var kept = SqliteSettingsStore.ReadValues(filePath);
        if (File.Exists(filePath) && !SqliteSettingsStore.IsBusy(problem))
        {
            try
            {
                var aside = SqliteSettingsStore.MoveAside(filePath);
                if (kept.Count == 0)
                {
                    // A folder as its journal stops reads too, until it has been moved.
                    kept = SqliteSettingsStore.ReadValues(aside);
                }
                var fresh = new SqliteSettingsStore(dataFolder);
                fresh.Import(kept);
                Log.Warn($"Stored settings \"{filePath}\" could not be used ({problem.Message}); moved to \"{aside}\" and replaced, keeping {kept.Count} values.");
                return fresh;
            }
            catch (Exception e) when (IsOpenFailure(e))
            {
                problem = e;
            }
        }
        unsavedReason = problem.Message;
        Log.Warn($"Stored settings cannot be kept in \"{dataFolder}\" ({problem.Message}); this run keeps {kept.Count} values in memory and progress can't be saved.");
        return new MemorySettingsStore(kept);
    }

    /// <summary>
    /// Plays from memory because the data folder cannot be written (<paramref name="reason"/>),
    /// starting from what its settings file still holds.
    /// </summary>
    public static ISettingsStore OpenInMemory(string dataFolder, string reason)
    {
        Close();
        store = new MemorySettingsStore(SqliteSettingsStore.ReadValues(System.IO.Path.Combine(dataFolder, SqliteSettingsStore.FileName)));
        unsavedReason = reason;
        return store;
    }

    /// <summary>Closes the settings file (on quit); later use goes to a store in memory.</summary>
    public static void Close()
    {
        (store as IDisposable)?.Dispose();
        Store = new MemorySettingsStore();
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

    private static bool IsOpenFailure(Exception e) =>
        SqliteSettingsStore.IsStorageFailure(e) || e is NotSupportedException or ArgumentException;

    private static void Write(string key, string value)
    {
        store.Set(key, value);
        Changed?.Invoke(key, value);
    }
}
