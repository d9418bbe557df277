using Testing;

namespace HeadlessClient.Tests;

/// <summary>A script or an input line too large to hold is refused with a clear error, not read into memory.</summary>
[Collection(StaticsCollection.Name)]
public sealed class InputBoundsTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-input-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    private static (int Code, string Output, string Errors) Run(string[] args, TextReader input)
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        int code = ClientProgram.Run(args, input, output, errors, inputIsTerminal: false);
        return (code, output.ToString(), errors.ToString());
    }

    [Fact]
    public void Script_OverItsBound_ExitsWithTwo_NamingTheLimit()
    {
        string path = Path.Combine(folder, "big.txt");
        File.WriteAllText(path, new string('#', InputBounds.MaxScriptBytes + 1));

        var (code, _, errors) = Run(["--script", path], TextReader.Null);

        Assert.Equal(2, code);
        Assert.Contains("over its limit of " + InputBounds.MaxScriptBytes + " bytes", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void Script_ThatIsAnEndlessDevice_IsReadOnlyUpToItsBound()
    {
        if (!File.Exists("/dev/zero"))
        {
            return;
        }

        var (code, _, errors) = Run(["--script", "/dev/zero"], TextReader.Null);

        Assert.Equal(2, code);
        Assert.Contains("over its limit", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void InputLine_OverItsBound_IsDroppedAsABadCommand_AndTheNextLineStillRuns()
    {
        string input = new string('x', 50 * InputBounds.MaxLineLength) + "\nshow\n";

        var (code, output, _) = Run([], new StringReader(input));

        Assert.Equal(1, code);
        Assert.Contains("! 命令行超过 " + InputBounds.MaxLineLength + " 个字符，已丢弃", output, StringComparison.Ordinal);
        Assert.Contains("== ", output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("show\r\nquit", new[] { "show", "quit" })]
    [InlineData("a\n\nb\n", new[] { "a", "", "b" })]
    public void Lines_SplitAsReadLineDoes(string text, string[] expected)
    {
        var reader = new StringReader(text);
        var lines = new List<string>();
        while (InputBounds.ReadLine(reader) is { } line)
        {
            lines.Add(line);
        }

        Assert.Equal(expected, lines);
    }

    [Fact]
    public void EndlessLine_IsKeptToOneCharacterPastTheBound()
    {
        var reader = new StringReader(new string('y', 1_000_000) + "\nnext");

        string first = InputBounds.ReadLine(reader)!;

        Assert.Equal(InputBounds.MaxLineLength + 1, first.Length);
        Assert.True(InputBounds.IsOverLong(first));
        Assert.Equal("next", InputBounds.ReadLine(reader));
    }
}
