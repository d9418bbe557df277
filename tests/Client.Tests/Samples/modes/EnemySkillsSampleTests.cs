
namespace HeadlessClient.Tests;

/// <summary>
/// The hard-mode boss's skill box opened by a press on its HUD, its floating shields, its dodged
/// blow, its channelled skill broken at its three break points and the weak point that opens
/// after, as the veteran, in a client process of its own (it fights the boss).
/// </summary>
public sealed class EnemySkillsSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-enemyskills-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    private const string Area = "<UIBattle/BattleArea/";
    private const string SkillDetailCaption = BattleUILayout.SkillDetailCaption;

    [Fact]
    public async Task EnemySkillsSample_ShowsTheSkillBox_BreaksAShield_DodgesTheBlow_BreaksTheChannel_AndHitsTheWeakPoint()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "enemyskills.txt", 20, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // A press on the boss's HUD opens the box of its skills: each name, then its text with the
        // damage the skill deals filled in.
        int pressed = text.IndexOf("> 点击 " + SkillDetailCaption + "  <UIBattle/BossHUD/Back>", StringComparison.Ordinal);
        Assert.True(pressed > 0, text);
        Assert.Matches(@"^[^\n]*\n~ 重击 / 造成[\d,.]+M伤害 / 厚皮 / 生命值提高 / 破盾 / 造成[\d,.]+M伤害 / 护盾 / 造成[\d,.]+M伤害  <UIBattle/BossHUD/SkillDetail/Text>\n", text[pressed..]);
        int weak = SampleSteps.AssertInOrder(text,
        [
            // Two shields of three taps; each tap takes one off, the third breaks the first.
            "] 护盾 3  " + Area + "Normal/Shield0>\n[",
            "] 护盾 3  " + Area + "Normal/Shield1>",
            "~ [#] 护盾 2  " + Area + "Normal/Shield0>",
            "> 点击 护盾 1  " + Area + "Normal/Shield0>",
            // The charged blow comes with its banner; dodged, the dodge's banner follows and the charge's goes.
            "   BOSS蓄力\n",
            "> 点击 躲避点 1  " + Area + "AvoidAttack/Grids/Grid1>",
            "~ 躲避成功  <UIBattle/AvoidSuccessMark>",
            "- BOSS蓄力  <UIBattle/BossChargeMark>",
            // The channel's three break points, two taps each; a spent point goes.
            "[#] 打断 2  " + Area + "Interruption/Break0>\n[#] 打断 2  " + Area + "Interruption/Break1>\n[#] 打断 2  " + Area + "Interruption/Break2>",
            "> 点击 打断 1  " + Area + "Interruption/Break0>",
            // The spent point's number goes with it: the others keep theirs.
            ": 不见 [#] 打断",
            "> 点击 打断 1  " + Area + "Interruption/Break2>",
            // Broken, the channel opens the weak point in place of the tap area.
            "] 弱点  " + Area + "CriticalHit/CriticalTap>",
            "   弱点暴露\n",
            "> 点击 弱点  " + Area + "CriticalHit/CriticalTap>",
        ]);
        // Each skill's bar reads as the charge it has gathered, a line as it crosses each tenth.
        Assert.Matches(@"\n~ 蓄力 [■□]{10}  <UIBattle/BossHUD/Skills/Skill\d/Cooldown>\n", text);
        string afterWeak = text[weak..];
        // Its taps hit, and once its three seconds are up the tap area is back.
        Assert.Contains("<UIBattle/ClickDamageEffectManager/Numbers/ClickDamageEffect", afterWeak, StringComparison.Ordinal);
        Assert.Contains("点击攻击  " + Area + "Normal/TapArea>", afterWeak, StringComparison.Ordinal);
    }
}
