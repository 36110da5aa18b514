namespace Lunvar.RemoteConfig;

/// <summary>Fetches the remote values for the <see cref="RemoteConfigManager"/>, and reads them.</summary>
public interface IRemoteConfig
{
    void Init();

    int GetIntValue(string key);

    string GetStringValue(string key);

    bool GetBoolValue(string key);
}
