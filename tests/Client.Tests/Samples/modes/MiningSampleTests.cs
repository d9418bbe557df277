using System.Text.RegularExpressions;

namespace HeadlessClient.Tests;

/// <summary>
/// The mining sample against the local server, on a fresh data folder: digging, the back-yard
/// mines, the mystery cave, the goblin run refused, a damage ladder fight with its boss's skill box
/// open, and a secret-place floor fought in the battle scene after it.
/// It runs the client program in a process of its own, since a second battle in one test process
/// does not play.
/// </summary>
public sealed partial class MiningSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-mining-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task MiningSample_DigsBuildsAMine_ExploresTheCave_AndClimbsASecretPlaceFloor()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "mining.txt", 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        // The back yard: four mines of the six places, none built; the first one's build cost
        // against the ten items the three free digs found; built, it shows its pickaxe.
        Assert.Contains("Lv.0 🔒  <UIMain/Screens/MiningPanel/BackYard/Mines/Mine4>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/Screens/MiningPanel/BackYard/Mines/Mine5>", text, StringComparison.Ordinal);
        Assert.Contains("/2  <UIMain/Screens/MiningPanel/BackYard/DetailPopUp/Cost/Item1>", text, StringComparison.Ordinal);
        // The locked mine's detail: what it yields now and at the level its build reaches.
        Assert.Contains("\n   当前等级: 每十分钟产出0铁矿石\n   下一等级: 每十分钟产出2铁矿石\n", text, StringComparison.Ordinal);
        Assert.Contains("Lv.1 ⛏  <UIMain/Screens/MiningPanel/BackYard/Mines/Mine1>", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/MiningPanel/BackYard/RewardPopUp/ClaimBtnGray>", text, StringComparison.Ordinal);
        // The cave: one of the ten turns spent, and the tools' 72 hours just begun.
        Assert.Contains("   剩余回合: 9/10\n", text, StringComparison.Ordinal);
        Assert.Contains("工具剩余时间：71:5", text, StringComparison.Ordinal);
        // The goblin run, whose taps pay nothing before the first reborn, is refused with the reborn it needs.
        Assert.Contains("   功能未解锁: 需要转生1次以解锁\n", text, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/Screens/GoblinsTreasuresPanel/FightBtn>", text, StringComparison.Ordinal);
        // The secret place: its auto-climb refused before any floor is cleared, its first floor fought in the battle scene, then back on the second.
        Assert.Contains("尚未通关任何一层，无法扫荡", text, StringComparison.Ordinal);
        Assert.DoesNotContain("已达上限", text, StringComparison.Ordinal);
        Assert.Contains("== Stage001_2\n", text, StringComparison.Ordinal);
        // The damage ladder's fight, before it, with its boss's skill box opened and left open until
        // its timer ended the fight with the boss alive.
        Match skills = SkillBox().Match(text);
        Assert.True(skills.Success, text);
        int ended = text.IndexOf("战斗结果: 恭喜您在此次伤害天梯战斗中打出了", skills.Index, StringComparison.Ordinal);
        int floor = text.IndexOf("> 点击 挑战  <UIMain/Screens/SecretPlacePanel/ChallengeBtn>", skills.Index, StringComparison.Ordinal);
        Assert.True(ended > skills.Index && floor > ended, text);
        // The floor's reward box and the question after it take none of the numbers the battle's tap
        // area and its bars bear beneath them, and the tap area keeps its number.
        string battle = text[text.IndexOf("== Stage001_2\n", floor, StringComparison.Ordinal)..];
        // The ladder's skill box closed with its fight: the floor's enemy shows without it.
        Assert.Contains("   僵尸\n", battle, StringComparison.Ordinal);
        Assert.DoesNotContain(skills.Groups[1].Value, battle, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIBattle/BossHUD/SkillDetail/", battle, StringComparison.Ordinal);
        int box = battle.IndexOf("<UIBattle/GetItemListPanel/", StringComparison.Ordinal);
        Assert.True(box > 0, battle);
        HashSet<int> beneath = [.. SampleSteps.NumbersOf(battle[..box], "UIBattle/BattleArea/Normal/TapArea"), .. SampleSteps.NumbersOf(battle[..box], "UIBattle/PlayerHUD/")];
        Assert.Empty(SampleSteps.NumbersOf(battle, "UIBattle/GetItemListPanel/").Intersect(beneath));
        Assert.Empty(SampleSteps.NumbersOf(battle, "UIBattle/PopUpPanel/").Intersect(beneath));
        Assert.Single(SampleSteps.NumbersOf(battle, "UIBattle/BattleArea/Normal/TapArea").Distinct());
        Assert.Contains("   哥布林\n   LV 2\n", text, StringComparison.Ordinal);
    }

    // The box's text as the ladder's fight prints it, on a changed value's line or a whole screen's:
    // the boss's skills, each with its damage.
    [GeneratedRegex(@"\n(?:~ |   )(\S+ / 造成[\d,]+伤害[^\n]*?)(?:  <UIBattle/BossHUD/SkillDetail/Text>)?\n")]
    private static partial Regex SkillBox();
}
