using Engine.UI;
using Testing;

namespace HeadlessClient.Tests;

[Collection(StaticsCollection.Name)]
public sealed class RetinueSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-retinue-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void RetinueSample_PlacesACompanion_RaisesIt_GivesTheRedOneADeityItsExclusivePieceAndPartner_AndReachesTrainingAwakeInfoStarMarkResonanceListDetailAndBag()
    {
        var (code, text, errors) = SampleScripts.Run(folder, "retinue.txt");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        // The companions' HP recovery reads by its own name, not the stamina potion's.
        Assert.Contains("恢复 +", text, StringComparison.Ordinal);
        Assert.DoesNotContain("回复体力", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The second slot took the companion the server placed there.
        Assert.Equal(2, GameData.Instance.playerInfo.retinueFormationList.Single(f => f.formationID == 1).retinueID);
        // The arena button set that line-up as the arena's: its play line names both companions.
        string lineUp = string.Join(", ", GameData.Instance.playerInfo.retinueFormationList.Where(f => f.retinueID > 0).OrderBy(f => f.formationID).Select(f => RetinueConfigManger.GetRetinueConfig(f.retinueID).name));
        int arena = text.IndexOf("> 点击 竞技场  <UIMain/Screens/RetinueDetailPanel/Buttons/ArenaBtn>\n", StringComparison.Ordinal);
        Assert.True(arena > 0, text);
        Assert.Contains("* 竞技场阵容: " + lineUp + "\n", text[arena..], StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/RetinueDetailPanel/NotTop/BackBtn>", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/PackagePanel/ReturnBtn>", text, StringComparison.Ordinal);
        // The list's first row is the first slot's companion, marked as in the formation, with its rune holes.
        RetinueListRetinueProp first = UIPath.Find("UIMain/Screens/RetinueListPanel/List/Rows/Prop0")!.GetComponent<RetinueListRetinueProp>()!;
        Assert.True(first.inTheFormOfExistingRetinue && first.inFormationMark!.ActiveSelf);
        Assert.Equal(4, first.runeSlotList.Length);
        // The raise spent the first star's stones and fragments of the server's stock.
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal(2, player.GetRetinue(2).raise);
        (int stones, int fragments, _) = SampleData.SampleTables.CompanionRaiseRows[0];
        Assert.Equal(Peers.RetinueGrowthReplies.StartingRaiseStones - stones, player.GetItemNum(Peers.RetinueGrowthReplies.RaiseStoneID));
        // Each ingredient says its count held over the count the raise takes.
        Assert.Matches(@"\] 随从碎片 \d+ 拥有/需要 \d+/\d+  <UIMain/Screens/RetinueRaisePanel/Bottom/Fragments>\n", text);
        // The awakening then spent its material from the same fragments and showed its first power.
        int awakeMaterial = SampleData.SampleTables.CompanionAwakeRows[0].Material;
        Assert.Equal(Peers.RetinueGrowthReplies.StartingFragments - fragments - awakeMaterial, player.GetItemNum(RetinueConfigManger.GetRetinueConfig(2).relatedCrackNumID));
        Assert.Equal(1, player.GetRetinue(2).awakeLevel);
        Assert.Contains("警告: 随从星级不足", text, StringComparison.Ordinal);
        Assert.Contains("   觉醒成功\n", text, StringComparison.Ordinal);
        Assert.Contains("【觉醒之力】:自身全属性提升", text, StringComparison.Ordinal);
        // The preview names the companion, then its awake level after its own caption.
        Assert.Matches(@"\n   凯恩\n   觉醒等级: 0\n   战斗力: [\d,]+\n[^\n]*\n\[\d+\] 返回  <UIMain/AwakeViewPopUp/CloseBtn>\n", text);
        // The info pop-up reads as one list: its power and fragments each share a row with their caption.
        Assert.Matches(@"\n +\d+\. 战斗力 [\d,.KMB]+  <UIMain/RetinueInfoPopUp/Power>\n", text);
        Assert.Matches(@"\n +\d+\. 拥有碎片 \d+  <UIMain/RetinueInfoPopUp/Fragments>\n", text);
        // The list's tabs: every companion, then one per companion type.
        Assert.Matches(@"\[\d+\] 全部  <UIMain/Screens/RetinueListPanel/Tabs/Tab1>\n\[\d+\] 英雄  <[^>]*/Tab2>\n\[\d+\] 恶魔  <[^>]*/Tab3>\n\[\d+\] 天使  <[^>]*/Tab4>\n", text);
        // The star mark: the stars of the best ten, their total and its level with the next; the
        // resonance: the ranks of the best ten and the player's level with the next.
        List<int> stars = [.. player.GetAllRetinue().Select(r => r.raise).OrderDescending()];
        int total = stars.Take(10).Sum();
        // Each level raises the attributes by one whole multiple more: level n shows x(n + 1).
        SampleSteps.AssertShows($"   {LSCManager.GetLS(LSInfo.总星数)}: {total}\n   随从总星数达到{total}\n   Lv{total}（需{total}）随从全属性x{total + 1}\n   随从总星数达到{total + 1}\n   Lv{total + 1}（需{total + 1}）随从全属性x{total + 2}\n"
            + $"[#] 随从1 x{stars[0]}  <UIMain/Screens/RetinueDetailPanel/StarMarkPopUp/Row1>\n[#] 随从2 x{stars[1]}  ", text);
        int resonance = player.retinueResonanceLevel;
        (int companions, int rank) = SampleData.SampleTables.CompanionResonanceRows[resonance - 1];
        (int nextCompanions, int nextRank) = SampleData.SampleTables.CompanionResonanceRows[resonance];
        SampleSteps.AssertShows($"   {LSCManager.GetLS(LSInfo.随从共鸣)}: {resonance}\n   {companions}个随从达到{Engine.UI.ColorTags.Strip(HelperTools.TranslateRankIDToAwesomeName(rank))}\n   Lv{resonance}（需{rank}）随从全属性x{resonance + 1}\n"
            + $"   {nextCompanions}个随从达到{Engine.UI.ColorTags.Strip(HelperTools.TranslateRankIDToAwesomeName(nextRank))}\n   Lv{resonance + 1}（需{nextRank}）随从全属性x{resonance + 2}\n[#] 随从1 ", text);
        Assert.False(UIPath.Find("UIMain/Screens/RetinueDetailPanel/ResonancePopUp")!.ActiveSelf, "the resonance pop-up stayed open");
        // Below its skills' advance rank the new companion's skills say the rank that upgrades them, never that they are at the top.
        string skills = text.Split('\n').First(line => line.EndsWith("<UIMain/RetinueInfoPopUp/Skills>", StringComparison.Ordinal));
        Assert.Contains("（进阶为优秀后升级）", skills, StringComparison.Ordinal);
        Assert.DoesNotContain("已进阶到MAX", skills, StringComparison.Ordinal);
        // The red companion's open slot took a deity, re-rolled once and the roll taken: two payments of its level.
        C_GodHoodInfo slot = player.GetRetinue(Peers.RetinueDeityReplies.DeityCompanionID).godHoodsInfo.godHoodInfoList.Single(g => g.index == 1);
        Assert.True(slot is { set: true, enabled: true } && slot.ID > 0, "slot 1 holds no deity");
        Assert.Equal(Peers.RelicStock.StartingBeliefPoints - (2 * DeityConfigManager.GetDeityLevelConfig(1).deityCost), player.GetItemNum(25));
        Assert.Contains("<UIMain/Screens/RetinueDetailPanel/DeityRefresh/Choice/UseNewBtn>", text, StringComparison.Ordinal);
        Assert.False(UIPath.Find("UIMain/Screens/RetinueDetailPanel/Deity")!.ActiveSelf, "the deity pop-up stayed open");
        // The red companion holds the sword as its exclusive piece and is bound to its partner, both ways.
        C_Retinue red = player.GetRetinue(Peers.RetinueDeityReplies.DeityCompanionID);
        Assert.Equal(1, red.specialWeaponID);
        Assert.Equal(SampleData.SampleTables.SoulContractPartnerOf(red.ItemID), red.specialRetinueID);
        Assert.NotEqual(red.ItemID, red.specialRetinueID);
        Assert.Equal(red.ItemID, player.GetRetinue(red.specialRetinueID).specialRetinueID);
        Assert.Contains("你确定要将长剑交给索林吗", text, StringComparison.Ordinal);
        // No relic worn: every resonance at its first level, which leaves the stats, and the next level's need.
        Assert.Contains("   全属性x1.00\n   未激活此类共鸣:全属性x1.00\n   装备2件史诗以上圣物:全属性x1.05\n", text, StringComparison.Ordinal);
    }
}
