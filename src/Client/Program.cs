namespace HeadlessClient;

public static class Program
{
    /// <summary>Environment variable naming the folder that stands in for the device's storage.</summary>
    public const string DataFolderVariable = StartupSettings.DataFolderVariable;

    public static int Main(string[] args)
    {
        using var start = ClientStart.Begin(Environment.GetEnvironmentVariable, Console.Error, out int refused);
        if (start is null)
        {
            return refused;
        }
        return ClientProgram.Run(args, Console.In, Console.Out, Console.Error, inputIsTerminal: !Console.IsInputRedirected, log: start.Log);
    }
}
