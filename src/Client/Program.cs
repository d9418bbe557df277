namespace HeadlessClient;

public static class Program
{
    public static int Main(string[] args)
    {
        Engine.Log.AddSink(e => Console.Error.WriteLine($"[{e.Level}] {e.Text}"));
        Console.WriteLine("== StartScene");
        Console.WriteLine("(empty)");
        return 0;
    }
}
