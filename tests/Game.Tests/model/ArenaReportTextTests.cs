/*
 * Pins the exact text that ToString gives for a battle skill and for a whole battle round, odd
 * spacing and spelling included. Each test fills a small object by hand, prints it and compares
 * the full string or chosen fragments of it. The expected strings therefore have to change
 * together with the ToString code.
 */
namespace Game.Tests.Model;

/// <summary>The debugging text dumps of a team-fight report.</summary>
public sealed class ArenaReportTextTests
{
    [Fact]
    public void SkillWithoutHits_IsOneLine_WithDamageListRunningIntoTheFlags()
    {
        var skill = new C_ArenaBattleSkillDetail { myPosition = 1, skillID = 40, type = 3, isDisabled = true, enemyskillID = 41, value = 0.5 };

        Assert.Equal("myPosition = 1 skillID = 40 type = 3     DamageList:isDisabled = True enemySkillID = 41 value = 0.5", skill.ToString());
    }

    [Fact]
    public void SkillHits_AreIndentedOnTheirOwnLines()
    {
        var skill = new C_ArenaBattleSkillDetail();
        skill.damageList.Add(new C_ArenaBattleDamage { enemyPosition = 2, damage = 0, fromPosition = 1 });

        // No line break follows the last hit, so its fromPosition runs straight into isDisabled.
        // The damage text is built from a default BigDecimal, which keeps this test independent of
        // how zero is printed.
        Assert.Contains("DamageList:\n        enemyPosition = 2 damage = " + new BigDecimal() + " fromPosition = 1isDisabled = False", skill.ToString());
    }

    [Fact]
    public void EmptyRound_PrintsEverySectionHeader()
    {
        var round = new C_ArenaBattleInfoDetail { round = 2 };
        round.myRetinueFormationList.Add(new C_RetinueFormation { formationID = 1, retinueID = 7 });
        round.myFirstDeadRetinueList.AddRange([7, 8]);

        string text = round.ToString();

        Assert.StartsWith("round = 2 myHP = ", text);
        // The spelling fomarionID is part of the printed text, so correcting it only here would
        // fail the test.
        Assert.Contains("\nmyFormation: \nfomarionID = 1 retinueID = 7\n enemyFormation:\n\n myActiveSkill(myFirstSkill)\n\n enemyActiveSkill(enemyFirstSkill)", text);
        Assert.Contains("\n myFirstDeadRetinueList\n -----DEAD----7 8 \n enemyFirstDeadRetinueList\n -----DEAD----\n myBuffSkill\n enemyBuffSkill\n secondDamageList", text);
        Assert.Contains("\n mySecondDamageDeadRetinueList\n ----DEAD----\n enemySecondDmageDeadRetinueList\n ----DEAD----\n myMasterDamage = ", text);
        Assert.EndsWith("\n myDeadSkillList\n -----DEAD----\n enemyDeadSkillList\n -----DEAD----\n myThirdDamageDeadRetinueList\n ----DEAD----\n enemyThirdDmageDeadRetinueList\n ----DEAD----", text);
    }
}
