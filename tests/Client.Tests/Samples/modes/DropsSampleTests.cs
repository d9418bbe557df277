using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The drops sample: the hard-mode boss's relic drop previewed and a plain item's tip read.</summary>
[Collection(StaticsCollection.Name)]
public sealed class DropsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-drops-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void DropsSample_PreviewsTheListsLastRelic_AndShowsAPlainItemsCountAlone()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "drops.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        // The row cycles "1:3:1;2:3:1"; its tap previews the list's last entry: type 2 with stars 1 to 2,
        // the random main attribute and one random secondary line.
        // The row names the shown entry's rarity and relic type beside its stars.
        Assert.Matches(@"\n\[\d+\] [^\s\d]+ 烈焰 1-2  <UIMain/Screens/LevelSelectPanel/BigLevelDetailPanel/Relics>\n", output);
        var tapped = System.Text.RegularExpressions.Regex.Match(output, @"\n> 点击 [^\s\d]+ (烈焰|寒冰) 1-2  <UIMain/Screens/LevelSelectPanel/BigLevelDetailPanel/Relics>\n");
        Assert.True(tapped.Success, output);
        string preview = output[tapped.Index..];
        Assert.Contains("] 寒冰+0  <UIMain/RelicDetailPopUp/Relic>\n   星级: 1-2\n   随机主属性\n   随机副属性\n", preview, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/RelicDetailPopUp/EnhanceBtn>", preview, StringComparison.Ordinal);
        // The reborn stone is a plain item: its tip shows the count held, with no fragment goal.
        string tip = output[output.LastIndexOf("> 点击 转生石 1  <UIMain/Screens/LevelSelectPanel/BigLevelDetailPanel/Drops/Drop1>", StringComparison.Ordinal)..];
        double held = GameData.Instance.playerInfo.GetItemNum(50002);
        Assert.Matches(System.Text.RegularExpressions.Regex.Escape($"] 转生石 1  <UIMain/TipsPanel/Detail/Item>\n   现有：{held}\n[") + @"\d+\] 返回", tip);
    }

    [Fact]
    public void SampleItems_OfAFragmentType_AreSomePiecesOrCompanionsFragment()
    {
        SampleTables.Install();
        ConfigInit.LoadAllTables();

        string[] strays = [.. ItemConfigManager.itemConfigList
            .Where(row => (row.itemType == 1 && EquipmentConfigManger.GetEquipmentConfigForTargetCrack(row.ID).crackID != row.ID)
                || (row.itemType == 2 && RetinueConfigManger.GetRetinueConfigForTargetCrack(row.ID).relatedCrackNumID != row.ID))
            .Select(row => row.ID + " " + row.name + " type " + row.itemType)];

        Assert.Empty(strays);
        Assert.Equal((int)REWARD_ITEM_TYPE.ConsumeItem, ItemConfigManager.GetItemConfig(50002).itemType);
    }
}
