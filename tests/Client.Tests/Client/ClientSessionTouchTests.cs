using System.Numerics;
using Engine;
using Engine.UI;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>What a touch means and when it lands: numbers against the screen they were typed on, waits, drops.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ClientSessionTouchTests : StaticStateTest
{
    private readonly HeadlessHost host = new();
    private readonly StringWriter output = new();
    private readonly TypedLines input = new();
    private readonly GameObject root;
    private readonly Dictionary<string, int> taps = [];
    private readonly ClientSession session;

    public ClientSessionTouchTests()
    {
        root = new GameObject("UI");
        session = new ClientSession(input, output, frameLimit: null);
    }

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ANumberTypedOnAnOlderScreen_TapsOnlyWhatItNamedThere()
    {
        var first = Button(root, "A", "预览");
        Button(root, "B", "详情");
        Frames(2);

        // Printed anew with a third button: 2 still names 详情.
        input.Type("2");
        Button(root, "C", "随从详情");
        Frames(3);
        Assert.Equal(1, taps.GetValueOrDefault("B"));

        // Printed anew without the first: 2 would now tap 随从详情, which the person never meant.
        input.Type("2");
        input.Type("1");
        first.SetActive(false);
        Frames(3);

        Assert.Equal(0, taps.GetValueOrDefault("C"));
        Assert.Equal(1, taps.GetValueOrDefault("B"));
        Assert.Contains("! tap: the screen has changed since 2 was printed (it was 详情); nothing done, look again", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("! dropped 1 touch queued behind it", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(1, session.Failures);
    }

    [Fact]
    public void AFailedTap_DropsTheTouchesQueuedRightBehindIt_AndTheCommandAfterThemRuns()
    {
        Button(root, "A", "确定");
        input.Script("tap UI/Missing", "tap UI/A", "# a comment", "type UI/A x", "show", "tap UI/A");

        Frames((int)(ClientSession.TouchWaitSeconds * 30) + 20);

        Assert.Contains("! tap: nothing at UI/Missing\n! dropped 2 touches queued behind it\n", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(1, taps.GetValueOrDefault("A"));
        Assert.Equal(1, session.Failures);
    }

    [Fact]
    public void ATap_WaitsForAPanelStillOpening_AndForATargetThatTakesNoTapsYet()
    {
        var panel = new GameObject("Result", root);
        TweenScale.Begin(panel, 1f, Vector3.One);
        Button(panel, "Confirm", "确定");
        var later = new GameObject("Later", root);
        new GameObject("Label", later).AddComponent<UILabel>().Text = "领取";
        input.Script("tap UI/Result/Confirm", "tap UI/Later");

        Frames(15);
        Assert.Equal(0, taps.GetValueOrDefault("Confirm"));
        Frames(30);
        Assert.Equal(1, taps.GetValueOrDefault("Confirm"));

        Frames(30);
        later.AddComponent<UIButton>().OnClick.Add(() => taps["Later"] = taps.GetValueOrDefault("Later") + 1);
        Frames(3);

        Assert.Equal(1, taps.GetValueOrDefault("Later"));
        Assert.Equal(0, session.Failures);
    }

    private GameObject Button(GameObject parent, string name, string caption)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UIButton>().OnClick.Add(() => taps[name] = taps.GetValueOrDefault(name) + 1);
        new GameObject("Label", go).AddComponent<UILabel>().Text = caption;
        return go;
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.RunFrame();
            session.AfterFrame();
        }
    }

    /// <summary>Lines typed at the terminal (keeping the screen printed then) or a script's.</summary>
    private sealed class TypedLines : CommandSource
    {
        private readonly Queue<(string Line, ScreenText? TypedOn)> lines = new();

        public override bool Ended => false;

        public void Type(string line) => lines.Enqueue((line, PrintedScreen?.Invoke()));

        public void Script(params string[] script)
        {
            foreach (var line in script)
            {
                lines.Enqueue((line, null));
            }
        }

        public override bool TryTake(out string line, out ScreenText? typedOn)
        {
            var taken = lines.TryDequeue(out var entry);
            (line, typedOn) = taken ? entry : (string.Empty, null);
            return taken;
        }

        public override bool TryPeek(out string line)
        {
            var ready = lines.TryPeek(out var entry);
            line = ready ? entry.Line : string.Empty;
            return ready;
        }
    }
}
