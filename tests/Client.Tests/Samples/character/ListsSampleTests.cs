using Engine.UI;
using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The lists sample: the veteran's shine pop-ups, a piece and a companion composed from fragments with their obtained cards, the list's enchant and alchemy modes and the peak formation's own info pop-up in its peak form.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ListsSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-lists-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ListsSample_ComposesFromFragments_PicksForEnchantAndAlchemy_AndShowsThePeakForm()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "lists.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // The shield was composed from ten of its twelve fragments and Merlin from ten of fifteen.
        Assert.Contains("龙牙盾 资质：130 12/10 ■■■■■■■■■■  <UIMain/Screens/EquipmentListPanel/List/Rows/Prop0>", output, StringComparison.Ordinal);
        Assert.Equal(SampleTables.ComposablePiece.ID, player.GetWeapon(SampleTables.ComposablePiece.ID).ItemID);
        Assert.Equal(SampleTables.ComposableFragmentsHeld - SampleTables.FragmentsToCompose, player.GetItemNum(SampleTables.FragmentOf(SampleTables.ComposablePiece.ID)));
        Assert.Contains("您是否要消耗10个碎片合成梅林", output, StringComparison.Ordinal);
        Assert.Contains(player.retinueList, retinue => retinue.ItemID == SampleTables.ComposableCompanion);
        // Each compose showed its obtained card over the list, the info pop-up's card button the preview; each close took the card down.
        const string CardClose = "确定  <UIMain/GetEntireEquipOrRetinuePanel/CloseBtn>";
        Assert.Contains("   获得\n   龙牙盾\n", output, StringComparison.Ordinal);
        Assert.Contains("   获得\n   梅林\n", output, StringComparison.Ordinal);
        Assert.Contains("   拥有碎片: " + (SampleTables.ComposableCompanionFragmentsHeld - SampleTables.CompanionFragmentsToCompose) + "\n", output, StringComparison.Ordinal);
        Assert.Contains("   随从详情\n   梅林\n", output, StringComparison.Ordinal);
        Assert.Equal(3, Occurrences(output, "> 点击 " + CardClose));
        Assert.False(UIPath.Find("UIMain/GetEntireEquipOrRetinuePanel")!.ActiveSelf);
        Assert.Equal(SampleTables.ComposableCompanionFragmentsHeld - SampleTables.CompanionFragmentsToCompose, player.GetItemNum(SampleTables.ComposableCompanionFragment));
        // Both shine pop-ups name this level and the next with their thresholds and raises.
        Assert.Contains("   等级: 2\n   总资质: ", output, StringComparison.Ordinal);
        Assert.Contains("   所需资质: 1000\n   属性加成: +2%\n   下一级: 3\n   所需资质: 2000\n   属性加成: +5%\n", output, StringComparison.Ordinal);
        Assert.Contains("   所需资质: 20\n   属性加成: +2%\n   下一级: 3\n   所需资质: 50\n   属性加成: +5%\n", output, StringComparison.Ordinal);
        // Enchant mode lists no fragment and no rank-1 piece; alchemy mode only the red ring; each screen took the ring.
        Assert.Contains("] 龙魂剑 等级：1 白星 白星 白星 白星 白星  <UIMain/Screens/EquipmentListPanel/List/Rows/Prop3>\n", output, StringComparison.Ordinal);
        Assert.Contains("戒指  <UIMain/Screens/EnchantPanel/Selected/Card>", output, StringComparison.Ordinal);
        Assert.Contains("戒指  <UIMain/Screens/AlchemyPanel/Card>", output, StringComparison.Ordinal);
        // The enchant screen names the reroll's diamonds; alchemy names each aptitude and the total
        // under its cap, and after the free refresh the countdown to the next.
        Assert.Contains("<UIMain/Screens/EnchantPanel/Roll/ChangeAllBtn>\n   钻石: 100\n", output, StringComparison.Ordinal);
        // A piece's damage is one point; its critical rating carries the aptitude the rest of its damage and its critical damage would.
        Assert.Contains("   生命资质: 32\n   攻击资质: 1\n   防御资质: 10\n   格等资质: 5\n   格伤资质: 5\n   暴等资质: 31\n   暴伤资质: 0\n", output, StringComparison.Ordinal);
        // The total's bar, then the preview's after the recipe, both on the total's line.
        Assert.Contains("   资质: 84/168 ■■■■■□□□□□ ■■■■■□□□□□\n", output, StringComparison.Ordinal);
        Assert.Matches(@"\n   下次免费: \d\d:\d\d:\d\d\n", output);
        // The peak formation's own pop-up in the peak form: peak aptitude, peak skills and the change button.
        Assert.Contains("巅峰资质", output, StringComparison.Ordinal);
        Assert.Contains("巅峰一击 【巅峰】", output, StringComparison.Ordinal);
        Assert.Contains("更换  <UIMain/Screens/PVPFormationPanel/RetinueInfoPopUp/ChangeBtn>", output, StringComparison.Ordinal);
        // The change button put Merlin into the first place; the main UI's own pop-up kept the normal form.
        Assert.Contains("1. 梅林  <UIMain/Screens/PVPFormationPanel/RetinueInfoPopUp/Name>", output, StringComparison.Ordinal);
        Assert.False(UIPath.Find("UIMain/RetinueInfoPopUp")!.GetComponent<RetinueInfoPopUp>()!.peakType);
    }

    private static int Occurrences(string text, string part) => text.Split(part).Length - 1;
}
