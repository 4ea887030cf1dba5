namespace Engine.Platform;

/// <summary>Small values that outlive the process. A key that is absent or of another kind reads as the fallback.</summary>
public interface IKeyValueStore
{
    bool Has(string key);

    string GetText(string key, string fallback = "");

    int GetInt(string key, int fallback = 0);

    float GetFloat(string key, float fallback = 0);

    void SetText(string key, string value);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void Delete(string key);
}

/// <summary>Settings and flags, stored in the clear.</summary>
public interface IPreferences : IKeyValueStore;

/// <summary>Sign-in tokens, stored encrypted and apart from the preferences.</summary>
public interface IProtectedStorage : IKeyValueStore;
