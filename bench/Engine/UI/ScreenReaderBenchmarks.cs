using BenchmarkDotNet.Attributes;
using Engine;
using Engine.UI;

namespace Bench.Engine.UI;

/// <summary>
/// What the headless client pays each frame to notice a screen change: reading a screen with
/// a list of rows (a label and a button each), and stripping the colour tags of one label.
/// </summary>
[MemoryDiagnoser]
public class ScreenReaderBenchmarks
{
    private const string TaggedText = "[ffd995]Sword[-] +12 [00FF00]ATK +3,500[-] [FF0000]needs level 40";

    [Params(200)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineState.Reset();
        var root = new GameObject("UIRoot");
        root.AddComponent<UIPanel>();
        var list = new GameObject("List", root);
        for (var i = 0; i < Rows; i++)
        {
            var row = new GameObject("Row", list);
            row.AddComponent<UISprite>();
            new GameObject("Name", row).AddComponent<UILabel>().Text = TaggedText;
            var use = new GameObject("Use", row);
            use.AddComponent<UIButton>();
            new GameObject("Label", use).AddComponent<UILabel>().Text = "Use";
        }
    }

    [GlobalCleanup]
    public void Cleanup() => EngineState.Reset();

    [Benchmark]
    public ScreenText ReadScreen() => ScreenReader.Read();

    [Benchmark]
    public string StripTags() => ColorTags.Strip(TaggedText);
}
