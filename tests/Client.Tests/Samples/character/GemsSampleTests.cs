using System.Globalization;
using System.Text.RegularExpressions;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The gem pop-ups of the equipment detail: the insert pop-up shows the gem held and puts it in
/// the slot tapped; the compound pop-up shows the lesser gem, the essence the upgrade costs and
/// the essence held, and its one tap composes the gem and inserts it. The change list follows.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class GemsSampleTests : StaticStateTest
{
    private const string Detail = "<UIMain/Screens/EquipmentDetailPanel/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-gems-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void GemsSample_InsertsAHeldGem_AndComposesAndInsertsALesserOne_ForTheEssenceShown()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "gems.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        C_Weapon sword = player.equippedWeaponList.Last(w => w.equipmentType == 1);
        int insertGem = HelperTools.GetTargetGemNeededForInsert(sword, 2);
        int compoundGem = HelperTools.GetTargetGemNeededForInsert(sword, 3);
        string insertName = ItemConfigManager.GetItemConfig(insertGem).name;
        string compoundName = ItemConfigManager.GetItemConfig(compoundGem).name;

        // The insert pop-up: the gem, the one held, and its captioned action.
        int insert = SampleSteps.AssertInOrder(text,
        [
            // The held gem's slot shows the green plus, the lesser one's the yellow: it must be composed first.
            "> 点击 +可放入 +  " + Detail + "Gems/Gem2>",
            "   " + insertName + "\n   拥有: 1\n[#] 镶嵌  " + Detail + "GemInsertPanel/InsertBtn>",
            "> 点击 镶嵌  " + Detail + "GemInsertPanel/InsertBtn>",
            "* " + insertName + "(编号 " + insertGem.ToString(CultureInfo.InvariantCulture) + ") 0 (-1)",
            "] 宝石  " + Detail + "Gems/Gem2>",
        ]);
        // The compound pop-up: the essence it costs is the two gems' difference, beside the essence held.
        double cost = ItemConfigManager.GetItemConfig(compoundGem).gemValue - ItemConfigManager.GetItemConfig(BaseGemOf(text, compoundGem)).gemValue;
        SampleSteps.AssertInOrder(text[insert..],
        [
            "> 点击 +不可直接放入 +  " + Detail + "Gems/Gem3>",
            "   消耗宝石精华: " + cost.ToString(CultureInfo.InvariantCulture) + "\n   宝石精华: ",
            "] " + compoundName + " 1  " + Detail + "GemCompoundPanel/TargetGem>",
            "[#] 合成  " + Detail + "GemCompoundPanel/CompoundBtn>",
            "> 点击 合成  " + Detail + "GemCompoundPanel/CompoundBtn>",
            "(+1)",
            "* " + compoundName + "(编号 " + compoundGem.ToString(CultureInfo.InvariantCulture) + ") 0 (-1)",
            "] 宝石  " + Detail + "Gems/Gem3>",
        ]);
        // The play line tells the essence the compound took.
        Assert.Matches(@"\n\* " + TickerItems.Currency(SPECIAL_ITEM_ID.GemEssence) + @" \d+ \(-" + cost.ToString(CultureInfo.InvariantCulture) + @"\) \| ", text[insert..]);
        // The change list names the weapons that could take the sword's place, the worn one marked.
        SampleSteps.AssertInOrder(text[insert..],
        [
            "> 点击 更换  " + Detail + "Buttons/ChangeBtn>",
            "] 装备中 " + EquipmentConfigManger.GetEquipmentConfig(sword.ItemID).name + " ",
            "> 点击 返回  <UIMain/Screens/EquipmentListPanelForChangingEquipment/ReturnBtn>",
        ]);
        // Both gems sit in the slots they were tapped for.
        Assert.Equal((insertGem, compoundGem), (sword.gemSlotList[2], sword.gemSlotList[3]));
    }

    // After the currencies the frame changed, such as the essence a compose takes.
    [GeneratedRegex(@"(?:\* |\| )(?:[^|\n(]+ \([+-]\d+\) \| )*[^(|]+\(编号 (\d+)\) \d+ \(-1\) \| (?:[^|\n(]+ \([+-]\d+\) \| )*[^(|]+\(编号 (\d+)\) \d+ \(\+1\)")]
    private static partial Regex ComposeLine();

    // A play line that ends on a spent item, and the play line after it: on a loaded machine the
    // compose's answer can be handled over two frames, each telling its part.
    [GeneratedRegex(@"(?<=\n\* [^\n]*\(-1\))\n\* ")]
    private static partial Regex SpentThenNextLine();

    // The lesser gem the compose spent, by the play line (or the two) that trade it for the composed one.
    private static int BaseGemOf(string text, int composed)
    {
        var match = ComposeLine().Matches(SpentThenNextLine().Replace(text, " | ")).Single(m => m.Groups[2].Value == composed.ToString(CultureInfo.InvariantCulture));
        return int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
    }
}
