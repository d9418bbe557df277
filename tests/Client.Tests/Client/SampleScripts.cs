using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The sample scripts of <c>samples/</c> and one way to run one through the client program in this process.</summary>
public static class SampleScripts
{
    /// <summary>The path of a sample script, found in the first <c>samples</c> folder above the test binaries.</summary>
    public static string Find(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "samples", name);
            if (File.Exists(path))
            {
                return path;
            }
        }
        throw new FileNotFoundException("The sample script is not above the test folder.", name);
    }

    /// <summary>
    /// Runs a script (a sample's name or a path) against the local server on a fresh data folder;
    /// the output's line ends are normalised. Callers hold the statics collection and reset after.
    /// </summary>
    public static (int Code, string Output, string Errors) Run(string dataFolder, string script, int speed = 50)
    {
        PersistentData.Root = dataFolder;
        CredentialProtection.KeyFilePath = Path.Combine(dataFolder, "credential.key");
        var output = new StringWriter();
        var errors = new StringWriter();
        string path = File.Exists(script) ? script : Find(script);
        int code = ClientProgram.Run(["--speed", speed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--script", path], TextReader.Null, output, errors, inputIsTerminal: false);
        return (code, output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal), errors.ToString());
    }
}
