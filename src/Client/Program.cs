namespace HeadlessClient;

public static class Program
{
    public static int Main(string[] args) =>
        ClientProgram.Run(args, Console.In, Console.Out, Console.Error, inputIsTerminal: !Console.IsInputRedirected);
}
