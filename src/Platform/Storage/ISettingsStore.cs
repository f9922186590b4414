namespace SweetStreet.Platform.Storage;

/// <summary>Where stored settings live. Every write must be durable when the call returns.</summary>
public interface ISettingsStore
{
    bool TryGet(string key, out string value);

    void Set(string key, string value);

    void Delete(string key);

    void DeleteAll();
}
