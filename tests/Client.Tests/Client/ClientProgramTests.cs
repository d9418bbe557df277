using Engine;
using Engine.UI;
using Peers;
using Testing;

namespace HeadlessClient.Tests;

[Collection(StaticsCollection.Name)]
public sealed class ClientProgramTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-client-").FullName;
    private readonly CancellationTokenSource endInput = new();

    public override void Dispose()
    {
        endInput.Cancel();
        endInput.Dispose();
        // The update screen's cache button may have taken the folder already.
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
        base.Dispose();
    }

    private (int Code, string Output, string Errors) Run(string[] args, string input = "")
    {
        var output = new StringWriter();
        var errors = new StringWriter();
        var code = SampleScripts.RunProgram(args, new StringReader(input), output, errors);
        return (code, output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal), errors.ToString());
    }

    private string Script(params string[] lines)
    {
        var path = Path.Combine(folder, "script.txt");
        File.WriteAllLines(path, lines);
        return path;
    }

    [Fact]
    public void Script_ShowsTheStartScreen_AndEndsWithTheScript()
    {
        var (code, output, _) = Run(["--script", Script("# start screen", "", "wait 0.05", "show")]);

        Assert.Equal(0, code);
        // The update screen with its two buttons; then the state label's change as one line naming it, not as a second screen.
        Assert.StartsWith("== UpdateScene\n   Morvik\n[1] 開始遊戲  <UIRoot/UIStart/StartGameBtn>\n[2] 清除緩存  <UIRoot/UIStart/ClearCacheBtn>\n~ 正在檢查版本  <UIRoot/UIStart/State>\n",
            output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("StartGameBtn", true)]
    [InlineData("ClearCacheBtn", false)]
    public void UpdateScreenButtons_AskTheVersionAgain_OrEmptyTheDataFolder(string button, bool cacheKept)
    {
        UseFreshDevice();
        string cached = Path.Combine(folder, "old", "res.bin");
        Directory.CreateDirectory(Path.GetDirectoryName(cached)!);
        File.WriteAllText(cached, "old");
        // The script lies outside the data folder the cache button deletes.
        string script = Path.Combine(Path.GetTempPath(), "morvik-updatebtn-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllLines(script, ["tap UIRoot/UIStart/" + button, "waitfor 需要下載資源"]);
        try
        {
            var (code, output, errors) = Run(["--script", script]);

            Assert.True(code == 0, output + errors);
            Assert.Contains("> 点击 ", output, StringComparison.Ordinal);
            Assert.Contains("  <UIRoot/UIStart/" + button + ">\n", output, StringComparison.Ordinal);
            Assert.Equal(cacheKept, File.Exists(cached));
        }
        finally
        {
            File.Delete(script);
        }
    }

    [Fact]
    public void FailedTaps_AreReported_AndMakeTheExitCodeOne()
    {
        // A tap waits a few game seconds for its target to show; a fast clock keeps that short.
        var (code, output, _) = Run(["--speed", "100", "--script", Script("tap 3", "show", "tap UIRoot/Missing", "tap UIRoot/Next", "show", "type UIRoot/UIStart/PopUpPanel/Content hello", "show", "jump", "quit", "tap never/run")]);

        Assert.Equal(1, code);
        Assert.Contains("! 点击: 画面上没有编号 3", output, StringComparison.Ordinal);
        // The tap after a refused one stands: it is tried, and refused on its own.
        Assert.Contains("! 点击: 找不到: UIRoot/Missing\n", output, StringComparison.Ordinal);
        Assert.Contains("! 点击: 找不到: UIRoot/Next\n", output, StringComparison.Ordinal);
        Assert.Contains("! 输入: 不是输入框: UIRoot/UIStart/PopUpPanel/Content", output, StringComparison.Ordinal);
        Assert.Contains("! 点击: 找不到: jump", output, StringComparison.Ordinal);
        Assert.DoesNotContain("never/run", output, StringComparison.Ordinal);
    }

    [Fact]
    public void InputThatEnds_EndsTheRun_AndFramesBoundIt()
    {
        var (code, output, _) = Run([], input: "show\n");
        Assert.Equal(0, code);
        Assert.Contains("Morvik", output, StringComparison.Ordinal);

        // Input that never ends: the frame bound stops the run.
        var output2 = new StringWriter();
        var endless = new BlockingReader(endInput.Token);
        Assert.Equal(0, ClientProgram.Run(["--frames", "5"], endless, output2, TextWriter.Null, inputIsTerminal: false));
        Assert.Contains("Morvik", output2.ToString(), StringComparison.Ordinal);
    }

    private void UseFreshDevice()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
    }

    [Fact]
    public void StartUp_AsksWithTheListedSize_ShowsTheBytes_TheAgeNotice_TheLocalServer_AndTheStoreLogin()
    {
        UseFreshDevice();
        var script = Script(
            "tap UIRoot/UIStart/PopUpPanel/OneButton/CloseBtn",
            "tap UIRoot/UIStart/LoginPanel/AgeBtn",
            "tap UIRoot/UIStart/LoginPanel/AgePanel/CloseBtn",
            "tap UIRoot/UIStart/LoginPanel/ServerBtn",
            "tap UIRoot/UIStart/ServerPanel/AllServerList/ServerItem",
            "tap UIRoot/UIStart/LoginPanel/AgreeToggle",
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "tap UIRoot/UIStart/LoginPanel/EnterBtn",
            "waitfor UIMain/OnlineRewardPanel/GetBtn");

        var (code, output, errors) = Run(["--speed", "50", "--script", script]);

        Assert.True(code == 0, output + errors);
        // The question comes first, before the list is fetched; the progress counts megabytes.
        Assert.Contains("\n   需要下載資源\n", output, StringComparison.Ordinal);
        Assert.Contains("%(0.00MB/0.00MB)", output, StringComparison.Ordinal);
        Assert.Contains("   " + StartSceneLayout.AgeNotice + "\n", output, StringComparison.Ordinal);
        Assert.Contains("] " + LocalServer.ServerName + " 新服  <UIRoot/UIStart/ServerPanel/AllServerList/ServerItem>", output, StringComparison.Ordinal);
        // The first Enter says it signs in with the store; the game's screen stays until the next one.
        int store = output.IndexOf(ClientChannel.LoginStarted, StringComparison.Ordinal);
        Assert.True(store > 0 && output.IndexOf("替身渠道已以游客身份登录", store, StringComparison.Ordinal) > store, output);
    }

    [Fact]
    public void LoginSample_LogsInToTheLocalServer_AndReachesTheMainScreen()
    {
        UseFreshDevice();

        var (code, output, errors) = Run(["--speed", "50", "--script", SampleScripts.Find("login.txt")]);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors.ToString());
        Assert.True(output.IndexOf("== UpdateScene", StringComparison.Ordinal) < output.IndexOf("== StartScene", StringComparison.Ordinal));
        // The update downloaded the local server's resources, unpacked its archive and stored the version.
        Assert.Equal(LocalResourcePack.NoticeText, File.ReadAllText(Path.Combine(folder, LocalResourcePack.NoticePath)));
        Assert.Equal(LocalResourcePack.ReadmeText, File.ReadAllText(Path.Combine(folder, LocalResourcePack.UnpackedPath)));
        Assert.False(File.Exists(Path.Combine(folder, LocalResourcePack.ArchivePath)));
        Assert.Equal(LocalResourcePack.Version.ToString(System.Globalization.CultureInfo.InvariantCulture), File.ReadAllText(Path.Combine(folder, "version.txt")));
        SampleSteps.AssertShows("[#] " + LocalServer.ServerName + " 新服  <UIRoot/UIStart/LoginPanel/ServerBtn>", output);
        // The legal links name the page each would open in the browser.
        Assert.Contains("> 点击 用户协议  <UIRoot/UIStart/LoginPanel/AgreementBtn>\n* 已在浏览器打开: 用户协议  " + GameDefine.USER_AGREEMENT_URL + "\n", output, StringComparison.Ordinal);
        Assert.Contains("* 已在浏览器打开: 隐私政策  " + GameDefine.PRIVACY_POLICY_URL + "\n", output, StringComparison.Ordinal);
        Assert.Contains("* 已在浏览器打开: 备案  " + GameDefine.FILING_REGISTRY_URL + "\n", output, StringComparison.Ordinal);
        Assert.Contains("onLoginSuccess", errors, StringComparison.Ordinal);
        // The new player is first offered its welcome reward; the claim starts the first tutorial, which leads to the first stage.
        var offer = SampleSteps.IndexOf(output, "[#] 宝箱钥匙 2  <UIMain/OnlineRewardPanel/Grid1/Cell>");
        var story = output.IndexOf("> 点击 向导 勇士，欢迎来到这片大陆。", StringComparison.Ordinal);
        var main = output.LastIndexOf("== MainScene\n", StringComparison.Ordinal);
        Assert.True(offer >= 0 && offer < story && story < main, output);
        // The guide to the first chapter reads as its row does: the chapter's stars after their caption.
        Assert.Contains("] 幽暗森林 ▶ " + LSCManager.GetLS(LSInfo.总星数) + " 0/15  <UIMain/Tutorial/GuideRoot/Guide_2>", output, StringComparison.Ordinal);
        // The main screen's buttons, then (after the gift entries on offer) the account bar.
        int onHook = output.IndexOf("<UIMain/Screens/MainScreen/Buttons/OnHookBtn>\n", main, StringComparison.Ordinal);
        Assert.InRange(onHook, main, output.IndexOf("\n   Visitor\n   Lv: 1\n", main, StringComparison.Ordinal));
        Assert.Contains("   体力: 60 / 200\n", output[main..], StringComparison.Ordinal);
        Assert.Same(UIMain.Instance, GameObject.Find(MainSceneLayout.RootName)?.GetComponent<UIMain>());
        Assert.Equal(GameMain.LoginDataComplete, GameMain.instance.mLoginDataFlag);
        Assert.Equal(LocalServer.ServerId + ":", PlayerPrefs.GetString("Servers"));
        // The session the local server handed out (its per-run secret) never reaches the log.
        Assert.Matches("^[0-9a-f]{32}$", GameMain.mSessionID);
        Assert.DoesNotContain(GameMain.mSessionID, errors.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(29, UIState.MainState)]
    [InlineData(31, UIState.OnHookState)]
    public void MainScreen_LeftIdle_OpensTheHangUpRewardsAfterThirtySeconds(int idleSeconds, UIState expected)
    {
        UseFreshDevice();
        var script = Script([.. File.ReadAllLines(SampleScripts.Find("login.txt")), $"wait {idleSeconds}", "show"]);

        var (code, output, _) = Run(["--speed", "50", "--script", script]);

        Assert.Equal(0, code);
        Assert.Equal(expected, UIMain.Instance?.RecentUISTate);
        // The link stayed up over the quiet spell: the local server answers the health test.
        Assert.True(GameMain.instance.mNetExState is NETEX_STATE.GoodState or NETEX_STATE.FindExState);
        Assert.DoesNotContain("! ", output, StringComparison.Ordinal);
    }

    [Fact]
    public void GrowthSample_OpensTheRebornScreenFromTheHeroScreen_AndItsButtonRefusesBelowTheCap()
    {
        UseFreshDevice();

        var (code, output, errors) = Run(["--speed", "50", "--script", SampleScripts.Find("growth.txt")]);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors.ToString());
        int reborn = output.IndexOf("<UIMain/Screens/RebornPanel/RebornBtn>", StringComparison.Ordinal);
        Assert.True(reborn >= 0, output);
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.等级达到_级), 100), output[reborn..], StringComparison.Ordinal);
        Assert.Contains(LSCManager.GetLS(LSInfo.快去升级), output[reborn..], StringComparison.Ordinal);
        Assert.Equal(UIState.LeadingState, UIMain.Instance?.RecentUISTate);
        Assert.DoesNotContain("! ", output, StringComparison.Ordinal);
    }

    [Fact]
    public void BattleSample_PlaysTheStageUnattended_EachKillStepsTheStageAndPaysGold()
    {
        UseFreshDevice();

        var (code, output, errors) = Run(["--speed", "100", "--script", SampleScripts.Find("battle.txt")]);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors.ToString());
        Assert.Contains("== Stage001\n", output, StringComparison.Ordinal);
        Assert.Contains("<UIBattle/BattleArea/Normal/TapArea>", output, StringComparison.Ordinal);
        Assert.DoesNotContain(") dropped: ", errors, StringComparison.Ordinal);
        // The first monster lives through several of the level-1 player's taps, and the companion's
        // damage per second, which plays the stage unattended, wears it down in a few seconds. Each
        // life reads with its bar on its line; the player's empty shield bar reads as nothing.
        System.Text.RegularExpressions.Match first = System.Text.RegularExpressions.Regex.Match(output,
            @"\n   生命: ([\d,]+)/\1 [■□]{10}\n   骷髅兵\n   Lv: 1\n\[\d+\] 点击攻击  <UIBattle/BattleArea/Normal/TapArea>\n   生命: [^\n]+ [■□]{10}\n   点击伤害: ([\d,]+)\n   减伤: [^\n]+\n   秒伤: ([\d,]+)\n");
        Assert.True(first.Success, output);
        (int life, int tap, int perSecond) = (Number(first.Groups[1].Value), Number(first.Groups[2].Value), Number(first.Groups[3].Value));
        Assert.True(life >= 4 * tap, "a monster of " + life + " falls to " + (life / (double)tap) + " taps of " + tap);
        Assert.InRange(life / (double)perSecond, 2, 10);
        // The companion's skill hits that monster for more than a tap, less than its life.
        int skill = output.IndexOf("> 点击 技能 1/1  <UIBattle/PlayerHUD/Skills/Skill0>", StringComparison.Ordinal);
        Assert.True(skill >= 0, output);
        System.Text.RegularExpressions.Match hit = System.Text.RegularExpressions.Regex.Match(output[skill..], @"\n   伤害: ([\d,]+)\n");
        Assert.True(hit.Success, output[skill..]);
        Assert.InRange(Number(hit.Groups[1].Value), tap + 1, life - 1);
        // The play lines: every kill reported, the stage stepped by the server's answer, the entry's gold paid.
        var kills = Ticks(output, "击杀 ");
        Assert.True(kills.Count >= 10, "kills: " + string.Join(", ", kills));
        Assert.Equal(Enumerable.Range(1, kills.Count), kills);
        // Two answers can land in one frame, which prints one line for both, and the answers of
        // the last kill may still be on their way when the script ends.
        AssertSteps(Ticks(output, "关卡 1 进度 "), (int)LocalServer.ProgressPerKill, kills.Count);
        var gold = Ticks(output, "金币 ");
        AssertSteps(gold, 10, kills.Count);
        // Home leads back to the kept main UI, whose account bar shows the gold the battle brought.
        Assert.Equal(SCENE_TYPE.MainScene, LoadingManager.Instance.mLastSceneType);
        Assert.Equal(UIState.MainState, UIMain.Instance?.RecentUISTate);
        var main = output.LastIndexOf("== MainScene\n", StringComparison.Ordinal);
        Assert.Contains("   金币: " + gold[^1].ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n", output[main..], StringComparison.Ordinal);
        Assert.DoesNotContain("send msg", output, StringComparison.Ordinal);
        // The sample tables and the local player hold every row the session looks up: the only
        // error-level lines left are the ones the game writes at that level in normal play.
        string[] unexpected = [.. errors.Split('\n').Where(line => line.StartsWith("[Error] ", StringComparison.Ordinal)
            && !NormalErrorLines.Any(normal => line.AsSpan(8).StartsWith(normal, StringComparison.Ordinal)))];
        Assert.True(unexpected.Length == 0, string.Join("\n", unexpected));
    }

    [Fact]
    public void HeroSample_OpensTheSwordsDetail_AndAcceptsTwoEnchantRolls()
    {
        UseFreshDevice();

        var (code, output, errors) = Run(["--speed", "50", "--script", SampleScripts.Find("hero.txt")]);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors.ToString());
        Assert.Contains("<UIMain/Screens/EquipmentDetailPanel/Gems/Gem0>", output, StringComparison.Ordinal);
        // The hero's resonance and star-mark buttons name the levels they show.
        Assert.Matches(@"\] 共鸣 \d+  <UIMain/Screens/LeadingPanel/ResonanceBtn>\n\[\d+\] 星标 \d+  <UIMain/Screens/LeadingPanel/StarMarkBtn>", output);
        // The login's pending roll, old line beside the new, then the second roll's spending.
        Assert.Contains("] 生命 5.0% 攻击 9.0%  <UIMain/Screens/EnchantPanel/Piece/Row1>", output, StringComparison.Ordinal);
        Assert.Contains("] 长剑碎片 4/1  <UIMain/Screens/EnchantPanel/Material1>", output, StringComparison.Ordinal);
        Assert.Contains("] 附魔石1 " + (SampleEquipment.StonesPerSlot - 10) + "/10  <UIMain/Screens/EnchantPanel/Material2>", output, StringComparison.Ordinal);
        // The client holds what the server's answers told it: no roll pending, the accepted line on the slot.
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.True(player.tempWeaponEnchant.weaponID <= 0);
        C_WeaponEnchantInfo line = player.GetWeapon(SampleEquipment.Sword).GetEnchantInfo(SampleEquipment.PendingSlot);
        Assert.Contains("] " + line.GetChineseString() + "(2.0% - 12.5%)  <UIMain/Screens/EnchantPanel/Piece/Row1>", output, StringComparison.Ordinal);
        Assert.Equal(UIState.MainState, UIMain.Instance?.RecentUISTate);
        Assert.DoesNotContain("Local game server had no answer", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void SocialSample_TakesTheMailReward_ThenPaysAWorldLineThatIsAnswered()
    {
        UseFreshDevice();

        var (code, output, errors) = Run(["--speed", "20", "--script", SampleScripts.Find("social.txt")]);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors.ToString());
        Assert.DoesNotContain(") dropped: ", errors, StringComparison.Ordinal);
        // The function menu stays open beneath the mailbox it opened, as one covered line, not its buttons.
        int mailbox = output.IndexOf("<UIMain/Screens/MailBoxPanel/ReturnBtn>", StringComparison.Ordinal);
        string mailScreen = output[mailbox..output.IndexOf("\n> 点击", mailbox, StringComparison.Ordinal)];
        Assert.Contains("   (遮住: UIMain/FunctionMenu)\n", mailScreen, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/FunctionMenu/", mailScreen, StringComparison.Ordinal);
        Assert.DoesNotContain("= UIMain/FunctionMenu 同上", mailScreen, StringComparison.Ordinal);
        // The welcome mail's diamonds reach the account bar, and with nothing unread left to claim the mailbox offers delete read.
        var box = output.LastIndexOf("<UIMain/Screens/MailBoxPanel/DeleteReadBtn>", StringComparison.Ordinal);
        Assert.True(box >= 0, output);
        int diamonds = SampleEquipment.Diamonds + SampleData.SampleTables.WelcomeMailDiamonds;
        Assert.Contains("   钻石: " + diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n", output[box..], StringComparison.Ordinal);
        Assert.Contains("欢迎 系统", output[box..], StringComparison.Ordinal);
        // The mail's reward line shows the count the server pays.
        Assert.Contains("钻石 " + SampleData.SampleTables.WelcomeMailDiamonds.ToString(System.Globalization.CultureInfo.InvariantCulture) + "  <UIMain/Screens/MailBoxPanel/Mails/Rows/Mail0/Reward>", output, StringComparison.Ordinal);
        // The world line costs 100 diamonds; the server takes it, the own copy shows, and another player answers.
        var chat = output.LastIndexOf("== MainScene\n", StringComparison.Ordinal);
        Assert.True(chat > box, output);
        // Each line shows its channel tag once, though its tag, name and text labels each repeat the one before.
        Assert.Contains("1. 【世界】 Visitor：Hello everyone  <", output[chat..], StringComparison.Ordinal);
        Assert.Contains("2. 【世界】 " + SampleData.SampleTables.ChatFriendName + "：" + SampleData.SampleTables.ChatFriendLine + "  <", output[chat..], StringComparison.Ordinal);
        Assert.Contains("   钻石: " + (diamonds - SampleData.SampleTables.WorldLineDiamonds).ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n", output[chat..], StringComparison.Ordinal);
        // The request's log line names the channel, the sender and the line as written.
        Assert.Contains("C2S_SENDCHATCONTENT tabId = 1playerName = Visitorcontent = Hello everyonesendTime = ", errors, StringComparison.Ordinal);
    }

    /// <summary>Rising values, each a whole number of steps, ending at the last kill's value or the one before.</summary>
    private static void AssertSteps(List<int> values, int step, int kills)
    {
        Assert.NotEmpty(values);
        Assert.All(values, v => Assert.Equal(0, v % step));
        Assert.True(values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second), string.Join(", ", values));
        Assert.InRange(values[^1], (kills - 1) * step, kills * step);
    }

    /// <summary>Error-level lines of normal play: the resource check, the feature version, leaving a stage, a stage answer slower than the camera.</summary>
    private static readonly string[] NormalErrorLines =
    [
        "clientType = ", "InitFunctionVersionManager called ", "C2S_STAGE_LEAVE", "OnTrackRouteToNextNode but still waiting ServerConfirm",
    ];

    /// <summary>A number as a screen prints it, with its thousands commas.</summary>
    private static int Number(string text) => int.Parse(text.Replace(",", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The numbers that follow <paramref name="name"/> in the play lines, in order.</summary>
    private static List<int> Ticks(string output, string name) =>
        [.. output.Split('\n')
            .Where(line => line.StartsWith("* ", StringComparison.Ordinal))
            .SelectMany(line => line[2..].Split(" | "))
            .Where(part => part.StartsWith(name, StringComparison.Ordinal))
            .Select(part => int.Parse(part[name.Length..].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture))];

    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--script")]
    [InlineData("--what")]
    public void BadCommandLine_ExitsWithTwo(params string[] args)
    {
        Assert.Equal(2, Run(args).Code);
    }

    [Fact]
    public void MissingScript_ExitsWithTwo_NamingIt()
    {
        var (code, _, errors) = Run(["--script", Path.Combine(folder, "absent.txt")]);
        Assert.Equal(2, code);
        Assert.Contains("absent.txt", errors, StringComparison.Ordinal);
    }

    [Fact]
    public void ScriptTaps_ReachButtons_ByNumberAndPath()
    {
        // A start scene with a button and a field, in place of the placeholder.
        var taps = 0;
        var typed = "";
        SceneRegistry.Register("Probe", () =>
        {
            var go = new GameObject("Go");
            go.AddComponent<UIButton>().OnClick.Add(() => taps++);
            new GameObject("Label", go).AddComponent<UILabel>().Text = "Go";
            var field = new GameObject("Name").AddComponent<UIInputField>();
            field.OnSubmit.Add(f => typed = f.Value);
        });
        var script = Script("wait 0.03", "1", "tap Go", "type 2 Aria", "submit Name", "screen full", "show");
        var output = new StringWriter();

        Assert.Equal(0, ClientProgram.Run(["--script", script], TextReader.Null, output, TextWriter.Null, inputIsTerminal: false, startScene: "Probe"));

        Assert.Equal(2, taps);
        Assert.Equal("Aria", typed);
        SampleSteps.AssertShows("[#] Go  <Go>", output.ToString());
        SampleSteps.AssertShows("[#] 输入框: \"Aria\"  <Name>", output.ToString());
        // The whole screen as read names the field in the same words.
        Assert.DoesNotContain("input:", output.ToString(), StringComparison.Ordinal);
        Assert.True(output.ToString().Split("] 输入框: \"Aria\"").Length >= 3, output.ToString());
    }

    /// <summary>Input that blocks until the test ends, as an open pipe nobody writes to.</summary>
    private sealed class BlockingReader(CancellationToken end) : TextReader
    {
        public override string? ReadLine()
        {
            end.WaitHandle.WaitOne();
            return null;
        }
    }
}
