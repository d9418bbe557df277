namespace Engine;

/// <summary>
/// Stored preferences of one file: typed values by key (int, float or text), written through
/// to the file at every change so that a crash loses nothing already set. A value is read
/// back only by a getter of its own kind; another kind gives the default.
/// </summary>
public sealed partial class PreferenceStore
{
    private readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    private readonly string? filePath;
    private bool dirty;

    /// <summary>Loads the preferences of <paramref name="filePath"/>; null keeps them in memory only.</summary>
    public PreferenceStore(string? filePath)
    {
        this.filePath = filePath;
        if (filePath != null)
        {
            Load();
        }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(Checked(key), out var v) && v.Kind == PrefKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(Checked(key), out var v) && v.Kind == PrefKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(Checked(key), out var v) && v.Kind == PrefKind.String ? v.Text! : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(Checked(key));

    public void SetInt(string key, int value) => Set(key, new PrefValue(PrefKind.Int, value, 0f, null));

    public void SetFloat(string key, float value) => Set(key, new PrefValue(PrefKind.Float, 0, value, null));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new PrefValue(PrefKind.String, 0, 0f, value));
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(Checked(key)))
        {
            dirty = true;
            Save();
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        dirty = true;
        Save();
    }

    /// <summary>Writes of the file that failed (a full or read-only disk) since it was loaded.</summary>
    public int FailedWrites { get; private set; }

    /// <summary>Writes the file when a change is not on disk yet (a failed earlier write); true when all is stored.</summary>
    public bool Save()
    {
        if (filePath == null)
        {
            dirty = false;
        }
        else if (dirty)
        {
            dirty = !TryWrite();
        }
        return !dirty;
    }

    private void Set(string key, PrefValue value)
    {
        if (values.TryGetValue(Checked(key), out var old) && old.Equals(value))
        {
            return;
        }
        values[key] = value;
        dirty = true;
        Save();
    }

    private static string Checked(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return key;
    }

    private enum PrefKind
    {
        Int,
        Float,
        String,
    }

    private readonly record struct PrefValue(PrefKind Kind, int Int, float Float, string? Text);
}
