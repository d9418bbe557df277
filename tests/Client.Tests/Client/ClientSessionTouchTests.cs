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
    public void ANumber_KeepsNamingItsItemWhileItStays_AGoneOneIsRefusedByName_AndIsHeldBeforeAnotherTakesIt()
    {
        var first = Button(root, "A", "预览");
        Button(root, "B", "详情");
        Frames(2);

        // A button comes before both: 2 still names 详情, the new one takes 3.
        input.Type("2");
        Button(root, "C", "随从详情").SetSiblingIndex(0);
        Frames(3);
        Assert.Equal(1, taps.GetValueOrDefault("B"));
        Assert.Contains("[3] 随从详情  <UI/C>", output.ToString(), StringComparison.Ordinal);

        // The first hides: its number is refused by its name, and the touch after it stands.
        first.SetActive(false);
        Frames(2);
        input.Type("1");
        input.Type("2");
        Frames(4);
        Assert.Contains("! 点击: 1（预览）已不在画面上，未执行", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(2, taps.GetValueOrDefault("B"));

        // A screen of its own: its buttons take numbers no button that just went held, and a 2
        // typed a moment late, for 详情, is refused as gone.
        input.Type("2");
        foreach (var go in root.Children.ToArray())
        {
            go.SetActive(false);
        }
        Button(root, "D", "确定");
        Button(root, "E", "取消");
        Frames(3);
        Assert.Equal(0, taps.GetValueOrDefault("E"));
        Assert.Contains("! 点击: 2（详情）已不在画面上，未执行", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("[4] 确定  <UI/D>", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("[5] 取消  <UI/E>", output.ToString(), StringComparison.Ordinal);

        // Once held long enough, a gone number is another button's: one typed when it named 预览
        // is refused, the screen having changed since.
        Frames((int)(ScreenNumbers.HeldSeconds * 30) + 10);
        input.Type("1");
        Button(root, "F", "前往");
        Frames(3);
        Assert.Contains("[1] 前往  <UI/F>", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(0, taps.GetValueOrDefault("F"));
        Assert.Contains("! 点击: 1 印出后画面已变（当时是 预览），未执行，请重新查看", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(3, session.Failures);
    }

    [Fact]
    public void AScreenBackAfterTheHold_TakesItsOwnNumbersAgain_AndOneTypedForTheScreenBetweenIsRefused()
    {
        Button(root, "Home", "主页");
        var screens = new GameObject("Screens", root);
        var hero = new GameObject("Hero", screens);
        Button(hero, "Weapon", "武器");
        Button(hero, "Shoulder", "肩甲");
        var shop = new GameObject("Shop", screens);
        Button(shop, "Return", "返回");
        var hub = new GameObject("Hub", screens);
        foreach (var row in new[] { "Boss", "Arena", "Ladder" })
        {
            Button(hub, row, "挑战");
        }
        shop.SetActive(false);
        hub.SetActive(false);
        Frames(2);
        int held = (int)(ScreenNumbers.HeldSeconds * 30) + 10;

        // The shop, then the challenges, each for longer than a number is held.
        hero.SetActive(false);
        shop.SetActive(true);
        Frames(held);
        shop.SetActive(false);
        hub.SetActive(true);
        Frames(held);
        string challenges = output.ToString();
        input.Type("2");
        hub.SetActive(false);
        hero.SetActive(true);
        Frames(3);

        // The hub took the numbers the hero screen owns, never beside it; the bar keeps its own all along.
        string text = output.ToString();
        Assert.Contains("[1] 主页  <UI/Home>", text, StringComparison.Ordinal);
        Assert.Contains("[2] 挑战  <UI/Screens/Hub/Boss>", challenges, StringComparison.Ordinal);
        Assert.Contains("[2] 武器  <UI/Screens/Hero/Weapon>\n[3] 肩甲  <UI/Screens/Hero/Shoulder>\n", text[..challenges.IndexOf("<UI/Screens/Shop/", StringComparison.Ordinal)], StringComparison.Ordinal);
        Assert.Contains("[2] 武器  <UI/Screens/Hero/Weapon>\n[3] 肩甲  <UI/Screens/Hero/Shoulder>\n", text[challenges.Length..], StringComparison.Ordinal);
        Assert.Equal(0, taps.GetValueOrDefault("Weapon"));
        Assert.Contains("! 点击: 2 印出后画面已变（当时是 挑战），未执行，请重新查看", text, StringComparison.Ordinal);
    }

    [Fact]
    public void ARefusedTap_IsToldAtOnceWhenTyped_AndTheTouchesAfterItStand()
    {
        Button(root, "A", "确定");
        Button(root, "Grey", "领取").GetComponent<UIButton>()!.IsEnabled = false;
        Frames(2);

        // Typed by a person: the grey button is refused within the frame, and the next tap lands.
        input.Type("UI/Grey");
        input.Type("1");
        Frames(4);
        Assert.Contains("! 点击: 已置灰: UI/Grey\n", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(1, taps.GetValueOrDefault("A"));

        // A script's touch waits for its target; once its wait runs out, the touches after it still run.
        input.Script("tap UI/Missing", "tap UI/A", "# a comment", "type UI/A x", "show", "tap UI/A");
        Frames((int)(ClientSession.TouchWaitSeconds * 30) + 20);

        Assert.Contains("! 点击: 找不到: UI/Missing\n", output.ToString(), StringComparison.Ordinal);
        Assert.Contains("! 输入: 不是输入框: UI/A\n", output.ToString(), StringComparison.Ordinal);
        Assert.Equal(3, taps.GetValueOrDefault("A"));
        Assert.Equal(3, session.Failures);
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

    [Fact]
    public void ATapOnTheBattleTheLoadStillHolds_WaitsForTheHoldToLift_AndIsToldWhenItNeverDoes()
    {
        var area = new GameObject("Normal", new GameObject("BattleArea", new GameObject("UIBattle")));
        Button(area, "TapArea", "点击攻击");
        // Its Awake makes it the battle.
        BattleManager battle = new GameObject("UIBattleRoot").AddComponent<BattleManager>();
        battle.Pause(LoadingManager.BattleLoadPauseReason);
        Frames(2);

        // The black screen has begun to fade: the area takes taps, the battle would drop them.
        input.Script("tap UIBattle/BattleArea/Normal/TapArea");
        input.Type("1");
        Frames(12);
        Assert.Equal(0, taps.GetValueOrDefault("TapArea"));
        battle.Resume(LoadingManager.BattleLoadPauseReason);
        Frames(6);
        Assert.Equal(2, taps.GetValueOrDefault("TapArea"));

        battle.Pause(LoadingManager.BattleLoadPauseReason);
        input.Script("tap UIBattle/BattleArea/Normal/TapArea");
        Frames((int)(ClientSession.TouchWaitSeconds * 30) + 10);
        Assert.Equal(2, taps.GetValueOrDefault("TapArea"));
        Assert.Contains("! 点击: 战斗仍在载入，未执行: UIBattle/BattleArea/Normal/TapArea\n", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void ControlBytesOfATypedLine_AreEscaped_InItsEchoAndInItsRefusal()
    {
        new GameObject("Name", root).AddComponent<UIInputField>();
        Button(root, "A", "确定");
        Frames(2);

        input.Type("type UI/Name a\u001b[2Jb\rc\0");
        input.Type("wait \u001b]0;owned\u0007");
        input.Type("UI/No\u001b[H");
        Frames((int)(ClientSession.TouchWaitSeconds * 30) + 20);

        string text = output.ToString();
        Assert.Contains("> 输入 \"a\\x1B[2Jb\\rc\\x00\" 到  <UI/Name>\n", text, StringComparison.Ordinal);
        Assert.Contains(": wait \\x1B]0;owned\\x07\n", text, StringComparison.Ordinal);
        Assert.Contains("! 点击: 找不到: UI/No\\x1B[H\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain('\u001b', text);
        Assert.DoesNotContain('\0', text);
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
}
