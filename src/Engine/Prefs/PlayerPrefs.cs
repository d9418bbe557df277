namespace Engine;

/// <summary>
/// The process-wide stored preferences, kept in <see cref="FileName"/> inside the persistent
/// data folder and loaded on first use. Without a data folder they live in memory only
/// (logged once).
/// </summary>
public static class PlayerPrefs
{
    public const string FileName = "PlayerPrefs.dat";

    private static PreferenceStore? store;

    private static PreferenceStore Store => store ??= Open();

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes of the preferences that failed since they were loaded; the game tells the player.</summary>
    public static int FailedWrites => store?.FailedWrites ?? 0;

    /// <summary>Every change is written at once; this retries a write that failed.</summary>
    public static bool Save() => Store.Save();

    private static PreferenceStore Open()
    {
        if (PersistentData.TryResolve(FileName, out var path))
        {
            return new PreferenceStore(path);
        }
        Log.Error("PlayerPrefs: no data folder, preferences are kept in memory only");
        return new PreferenceStore(null);
    }

    /// <summary>Forgets the loaded preferences; the next use loads them from the file again.</summary>
    internal static void Reset() => store = null;
}
