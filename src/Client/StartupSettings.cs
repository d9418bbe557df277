using Engine;

namespace HeadlessClient;

/// <summary>
/// The settings the headless client reads from its environment, checked before anything runs:
/// a bad one ends the program with one line naming the variable and <see cref="ExitCode"/>.
/// </summary>
public static class StartupSettings
{
    /// <summary>Environment variable naming the folder that stands in for the device's storage.</summary>
    public const string DataFolderVariable = "MORVIK_DATA_DIR";

    /// <summary>Exit code of a run stopped by a bad setting.</summary>
    public const int ExitCode = 3;

    /// <summary>Every problem of the settings; empty when the client may start. Uses the storage when it is good.</summary>
    public static List<string> CheckAndUse(Func<string, string?> variable)
    {
        var problems = new List<string>();
        if (UseDeviceStorage(variable(DataFolderVariable)) is { } storage)
        {
            problems.Add(storage);
        }
        if (ClientLog.Check(variable(ClientLog.Variable)) is { } log)
        {
            problems.Add(log);
        }
        problems.AddRange(AppSettings.CheckVariables(variable));
        if (Peers.LocalPlayerSetting.Parse(variable(Peers.LocalPlayerSetting.Variable)) is null)
        {
            problems.Add(Peers.LocalPlayerSetting.Variable + " names no local player: it takes " + Peers.LocalPlayerSetting.Choices);
        }
        return problems;
    }

    /// <summary>
    /// The device's persistent folder (preferences, downloads) and, beside it rather than inside
    /// it, the key of the credential protection, so clearing the data folder never leaves stored
    /// secrets readable and a copy of the preferences alone unlocks nothing. The reason, naming
    /// the variable, when the folder cannot be used.
    /// </summary>
    public static string? UseDeviceStorage(string? configured)
    {
        bool isSet = !string.IsNullOrWhiteSpace(configured);
        try
        {
            string baseFolder = isSet
                ? Path.GetFullPath(configured!.Trim())
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "morvik");
            if (File.Exists(baseFolder))
            {
                return Source(isSet) + " names a file, not a folder: " + baseFolder;
            }
            string data = Path.Combine(baseFolder, "data");
            if (File.Exists(data))
            {
                return Source(isSet) + " holds a file named data where the data folder belongs: " + data;
            }
            Directory.CreateDirectory(data);
            PersistentData.Root = data;
            CredentialProtection.KeyFilePath = Path.Combine(baseFolder, "credential.key");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return Source(isSet) + " cannot be used as the data folder: " + e.Message;
        }
    }

    /// <summary>
    /// The folder the setting names, which holds the data folder, the credential key, the local
    /// server's player, the lock and the log; null until the storage is in use.
    /// </summary>
    public static string? DeviceFolder => CredentialProtection.KeyFilePath is { } key ? Path.GetDirectoryName(key) : null;

    private static string Source(bool isSet) => isSet ? DataFolderVariable : "the default data folder (" + DataFolderVariable + " unset)";
}
