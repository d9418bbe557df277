using System.Text.RegularExpressions;

namespace HeadlessClient.Tests;

/// <summary>
/// The goblin run as the veteran, whose reborns open it, against the local server on a fresh data
/// folder, in a client process of its own: the quick finish grey until a run is fought, a run
/// without a tap paying nothing, the quick finish's gold, and tapped runs paying the reborns' gold and
/// an item at least, which the battle's get-item pop-up shows.
/// </summary>
public sealed partial class GoblinSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-goblin-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task GoblinSample_TheVeteransTapsPayTheirGold_AndTheQuickFinishOpensAfterARun()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "goblin.txt", 50, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // Before a run is fought the quick finish stands grey and reads as disabled: a tap on it would do nothing.
        Assert.Contains("[\u2013] 快速完成  <UIMain/Screens/GoblinsTreasuresPanel/QuickBtnGray>\n", text, StringComparison.Ordinal);
        int untapped = text.IndexOf("战斗结果: 恭喜您在哥布林的钱袋中获得了0的金币", StringComparison.Ordinal);
        int quick = text.IndexOf("战斗结果: 恭喜您在哥布林的钱袋中获得了500的金币", StringComparison.Ordinal);
        Assert.True(untapped > 0 && quick > untapped, text);
        // The tap sent as soon as the tap area took taps struck: its gold floats by name over the purse.
        Match firstTap = FirstTap().Match(text, quick);
        Assert.True(firstTap.Success, text[quick..]);
        int first = firstTap.Index;
        string afterFirst = text[first..text.IndexOf("\n> ", first + 1, StringComparison.Ordinal)];
        Assert.Matches(@"\n   金币: [\d.,]+[KMBT]?\n", afterFirst);
        // Three taps at the gold of two reborns each (criticals pay more): the box tells it and the server pays it.
        Match tapped = TappedRun().Match(text, quick);
        Assert.True(tapped.Success, text[quick..]);
        Assert.Matches(@"\* 金币 \d+ \(\+\d{12,}\)", text[tapped.Index..]);
        // The struck purse let an item fall, one more for each box the taps dropped: the battle's get-item
        // pop-up shows the count the server paid, and its confirm leads back to the goblin screen.
        Match paid = PaidItem().Match(text, tapped.Index);
        Assert.True(paid.Success, text[tapped.Index..]);
        int popUp = text.IndexOf("] " + paid.Groups[1].Value + " " + paid.Groups[2].Value + "  <UIBattle/GetItemPanel/Item>", paid.Index, StringComparison.Ordinal);
        Assert.True(popUp > paid.Index, text[paid.Index..]);
        Assert.InRange(int.Parse(paid.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture), 1, Peers.GoblinReplies.DropsPerRunCap);
        Assert.Contains("<UIMain/Screens/GoblinsTreasuresPanel/FightBtn>", text[popUp..], StringComparison.Ordinal);
        // Each fought run's skill report is answered, and each answer writes its own label.
        string[] skillLog = [.. errors.Split('\n').Select(l => l.TrimEnd('\r'))
            .Where(l => l == "[Info] Send_EndBattleSkillRequest" || l == "[Warning] S2C_ENDBATTLE_SKILL")];
        Assert.Equal(["[Info] Send_EndBattleSkillRequest", "[Warning] S2C_ENDBATTLE_SKILL", "[Info] Send_EndBattleSkillRequest", "[Warning] S2C_ENDBATTLE_SKILL"], skillLog);
    }

    [GeneratedRegex(@"\| (\S+)\(编号 3\) \d+ \(\+(\d+)\)")]
    private static partial Regex PaidItem();

    /// <summary>The tap's own line, whatever the word the terminal says it with.</summary>
    [GeneratedRegex(@"\n> \S+ 点击攻击  <UIBattle/BattleArea/Normal/TapArea>")]
    private static partial Regex FirstTap();

    [GeneratedRegex(@"战斗结果: 恭喜您在哥布林的钱袋中获得了[1-9][\d.,]*[KMBT]?的金币")]
    private static partial Regex TappedRun();
}
