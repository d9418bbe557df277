/*
 * Checks how a ranking row turns one rank-list entry into label texts and sprites, for four
 * variants of the row. MakeRow builds the row with its labels under one object and sets at most
 * one variant flag, while Detail supplies the same entry to both tests, so a differing text comes
 * from the flag or from the added rewards. The text tables are static and must be filled before
 * ApplyInfo reads them.
 */
using Engine;
using Engine.UI;
using Testing;
using static Game.Tests.UI.UiTextFixture;

namespace Game.Tests.UI.Widgets;

/// <summary>
/// xUnit doesn't run classes of one collection in parallel, which matters because these tests write
/// to static tables.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class RankingPlayerInfoTests : StaticStateTest
{
    private static RankingPlayerInfo MakeRow(string variant)
    {
        Load(456, 603, 245, 139, 580);
        // The trial row formats its damage text with this entry: {0} takes hitNum and {1} takes
        // damage divided by 1000, so 12 and 123456 give "wave 12 in 123.46s".
        LSCManager.ScriptConfigDic.TryAdd(669, new LSCManager.ScriptConfig { ID = 669, Description = "wave {0} in {1}s" });
        var root = new GameObject("Row");
        RankingPlayerInfo row = root.AddComponent<RankingPlayerInfo>();
        UILabel Label(string name) => new GameObject(name, root).AddComponent<UILabel>();
        row.playerRankingLabel = Label("Rank");
        row.playerNameLabel = Label("Name");
        row.palyerDamageLabel = Label("Damage");
        row.PlayerLevelLabel = Label("Level");
        row.crystalNumLabel = Label("Crystal");
        row.arenaTokenLabel = Label("Token");
        row.guildContributionLabel = Label("Guild");
        row.playerHeadIcon = new GameObject("Head", root).AddComponent<UISprite>();
        row.playerHeadBorder = new GameObject("Border", root).AddComponent<UISprite>();
        // "arena" matches none of the three names, so every flag stays false and the row takes its
        // default form.
        row.isSkillBattle = variant == "skill";
        row.isGuildBoss = variant == "guild";
        row.isSurvivalTrial = variant == "trial";
        return row;
    }

    private static C_RankListResponseDetail Detail() => new()
    {
        rank = 3,
        playerID = 77,
        playerName = "Velk",
        playerLevel = 42,
        hitNum = 12,
        damage = 123456,
        battlePower = 900,
        isMale = false,
        peakArenaGrade = 2,
    };

    [Theory]
    [InlineData("arena", "[ffd995]<t245>：[-]123.46K", "<t139>:900")]
    [InlineData("skill", "[ffd995]<t245>：[-]123.46K", "[ffd995]LV.[-] 42")]
    [InlineData("guild", "[ffd995]<t245>：[-]123.46K", "<t580>:123.46K")]
    [InlineData("trial", "[ffd995]<t603>：[-]wave 12 in 123.46s", "<t139>:900")]
    public void Row_WritesDamageAndLevelByItsVariant(string variant, string damage, string level)
    {
        RankingPlayerInfo row = MakeRow(variant);
        // The case strings hold 123.46K and :900 as markers that are swapped for the helper's own
        // output, so the test doesn't depend on how big numbers are shortened. The trial text ends
        // in 123.46s and is left alone by the swap.
        string bigDamage = HelperTools.TranslateBigDecimalToGString(123456);
        string bigPower = HelperTools.TranslateBigDecimalToGString(900);

        row.ApplyInfo(Detail());

        Assert.Equal(damage.Replace("123.46K", bigDamage), row.palyerDamageLabel!.Text);
        Assert.Equal(level.Replace("123.46K", bigDamage).Replace(":900", ":" + bigPower), row.PlayerLevelLabel!.Text);
        Assert.Equal("3", row.playerRankingLabel!.Text);
        Assert.Equal(77, row.idCache);
        Assert.Equal("FemalePortrait", row.playerHeadIcon!.SpriteName);
        Assert.Equal("ItemBack2", row.playerHeadBorder!.SpriteName);
    }

    [Fact]
    public void Row_RewardLines_FillTheirLabels_AndOtherTypesAreIgnored()
    {
        RankingPlayerInfo row = MakeRow("arena");
        C_RankListResponseDetail detail = Detail();
        // Rewards are matched by type, not by position. The amounts show that 1500 isn't shortened
        // and 12.5 keeps its fraction, and the 999 of type 8 must not reach any of the three
        // labels.
        detail.rewardItems.Items.AddRange([
            new C_RewardItem { Type = REWARD_ITEM_TYPE.Crystal, Num = 30 },
            new C_RewardItem { Type = REWARD_ITEM_TYPE.ArenaToken, Num = 1500 },
            new C_RewardItem { Type = REWARD_ITEM_TYPE.GuildContribution, Num = 12.5 },
            new C_RewardItem { Type = (REWARD_ITEM_TYPE)8, Num = 999 },
        ]);

        row.ApplyInfo(detail);

        Assert.Equal(["30", "1500", "12.5"], new[] { row.crystalNumLabel!.Text, row.arenaTokenLabel!.Text, row.guildContributionLabel!.Text });
    }
}
