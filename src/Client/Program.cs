using Engine;

namespace HeadlessClient;

public static class Program
{
    /// <summary>Environment variable naming the folder that stands in for the device's storage.</summary>
    public const string DataFolderVariable = "MORVIK_DATA_DIR";

    public static int Main(string[] args)
    {
        UseDeviceStorage();
        return ClientProgram.Run(args, Console.In, Console.Out, Console.Error, inputIsTerminal: !Console.IsInputRedirected);
    }

    /// <summary>
    /// The device's persistent folder (preferences, downloads) and, beside it rather than inside
    /// it, the key of the credential protection, so clearing the data folder never leaves stored
    /// secrets readable and a copy of the preferences alone unlocks nothing.
    /// </summary>
    private static void UseDeviceStorage()
    {
        string? configured = Environment.GetEnvironmentVariable(DataFolderVariable);
        string baseFolder = string.IsNullOrWhiteSpace(configured)
            ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "morvik")
            : configured.Trim();
        string data = Path.Combine(baseFolder, "data");
        Directory.CreateDirectory(data);
        PersistentData.Root = data;
        CredentialProtection.KeyFilePath = Path.Combine(baseFolder, "credential.key");
    }
}
