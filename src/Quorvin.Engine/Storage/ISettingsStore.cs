namespace Quorvin.Engine.Storage;

/// <summary>
/// The saved-settings store: a persistent map from text keys to one int, float or string value each.
/// Every set is durable when it returns; a read names the default returned when the key is absent
/// or was written with another type.
/// </summary>
public interface ISettingsStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
}
