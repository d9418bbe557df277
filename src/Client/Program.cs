namespace HeadlessClient;

public static class Program
{
    /// <summary>Environment variable naming the folder that stands in for the device's storage.</summary>
    public const string DataFolderVariable = StartupSettings.DataFolderVariable;

    public static int Main(string[] args)
    {
        var problems = StartupSettings.CheckAndUse(Environment.GetEnvironmentVariable);
        if (problems.Count > 0)
        {
            foreach (string problem in problems)
            {
                Console.Error.WriteLine("bad setting: " + problem);
            }
            return StartupSettings.ExitCode;
        }
        using var folderLock = DataFolderLock.TakeAtStart(Engine.PersistentData.Root!, Console.Error);
        if (folderLock is null)
        {
            return DataFolderLock.ExitCode;
        }
        return ClientProgram.Run(args, Console.In, Console.Out, Console.Error, inputIsTerminal: !Console.IsInputRedirected);
    }
}
