using System.Globalization;
using System.Text.RegularExpressions;
using Engine.UI;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The hero screen's two hints and its resonance and star-mark pop-ups: each hint tells its side's
/// numbers in place of them, each pop-up shows the player's level and what is worn, and a worn row
/// opens that piece's detail with the pop-up still open on the way back.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class HeroMarksSampleTests : StaticStateTest
{
    private const string Hero = "<UIMain/Screens/LeadingPanel/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-heromarks-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [GeneratedRegex(@"\[\d+\] \S+ x(\d+)  <UIMain/Screens/LeadingPanel/StarMarkPopUp/Row\d+>")]
    private static partial Regex StarRow();

    [Fact]
    public void HeroMarksSample_ShowsBothHints_AndThePopUpsOfWhatIsWorn_WhoseRowsOpenThePieces()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "heromarks.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        C_PlayerInfo player = GameData.Instance.playerInfo;

        // The left hint stands in the numbers' place and names them; its return brings them back.
        string left = Screen(text, "> 点击 ?  " + Hero + "Left/LeftHintBtn>");
        Assert.Contains("   " + HeroHints.Left.Replace("\n", " / ", StringComparison.Ordinal) + "\n", left, StringComparison.Ordinal);
        Assert.Contains("格挡等级：", left, StringComparison.Ordinal);
        Assert.DoesNotContain(Hero + "Left/LeftHintBtn>", left, StringComparison.Ordinal);
        Assert.Contains(Hero + "Left/LeftHintBtn>", UntilNextTap(text, "> 点击 返回  " + Hero + "LeftHint/CloseBtn>"), StringComparison.Ordinal);
        // The right hint, for the general set, names the bonuses.
        string right = Screen(text, "> 点击 ?  " + Hero + "Right/RightHintBtn>");
        Assert.Contains("   " + HeroHints.RightNormal.Replace("\n", " / ", StringComparison.Ordinal) + "\n", right, StringComparison.Ordinal);

        // The resonance pop-up: the player's level, and the weapon row opens the worn sword.
        string resonance = Screen(text, "> 点击 共鸣 ");
        Assert.Contains("   等级: " + player.equipmentResonanceLevel.ToString(CultureInfo.InvariantCulture) + "\n", resonance, StringComparison.Ordinal);
        // This level's effect and the next's, each by its own multiple.
        int reached = player.equipmentResonanceLevel;
        Assert.Contains(Effect(reached, SampleData.SampleTables.EquipmentResonanceNeeds[reached - 1].Rank), resonance, StringComparison.Ordinal);
        Assert.Contains(Effect(reached + 1, SampleData.SampleTables.EquipmentResonanceNeeds[reached].Rank), resonance, StringComparison.Ordinal);
        C_Weapon sword = player.equippedWeaponList.Last(w => w.equipmentType == 1);
        string swordRow = "武器 " + ColorTags.Strip(HelperTools.TranslateRankIDToAwesomeName(sword.rank));
        Assert.Contains(swordRow + "  " + Hero + "ResonancePopUp/Row1>", resonance, StringComparison.Ordinal);
        string swordDetail = Screen(text, "> 点击 " + swordRow + "  " + Hero + "ResonancePopUp/Row1>");
        AssertCard(EquipmentConfigManger.GetEquipmentConfig(sword.ItemID).name, sword.raise, swordDetail);
        // Back on the hero screen the pop-up is still open: its rows are what takes taps.
        Assert.Contains(swordRow, Screen(text, "> 点击 返回  <UIMain/Screens/EquipmentDetailPanel/ReturnBtn>"), StringComparison.Ordinal);

        // The star-mark pop-up: its total is the sum of the rows' stars.
        string stars = Screen(text, "> 点击 星标 ");
        int total = StarRow().Matches(stars).Sum(m => int.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture));
        Assert.Equal(10, StarRow().Count(stars));
        Assert.Contains("   总星数: " + total.ToString(CultureInfo.InvariantCulture) + "\n", stars, StringComparison.Ordinal);
        int mark = player.equipmentStarMarkLevel;
        Assert.Contains(Effect(mark, SampleData.SampleTables.EquipmentStarMarkNeeds[mark - 1]), stars, StringComparison.Ordinal);
        Assert.Contains(Effect(mark + 1, SampleData.SampleTables.EquipmentStarMarkNeeds[mark]), stars, StringComparison.Ordinal);
        // Its necklace row opens the worn necklace's detail.
        C_Weapon necklace = AllWorn(player).Where(w => w.equipmentType == 3).MaxBy(w => w.raise)!;
        string necklaceDetail = Screen(text, "> 点击 项链 x");
        AssertCard(EquipmentConfigManger.GetEquipmentConfig(necklace.ItemID).name, necklace.raise, necklaceDetail);
        Assert.True(text.IndexOf("== MainScene", text.LastIndexOf("> 点击 返回  " + Hero + "ReturnBtn>", StringComparison.Ordinal), StringComparison.Ordinal) > 0, text);
    }

    /// <summary>A bonus level's effect line: its need and the multiple it raises the equipment's attributes by.</summary>
    private static string Effect(int level, int need) => string.Create(CultureInfo.InvariantCulture,
        $"   Lv{level}（需{need}）装备全属性x{(int)SampleData.SampleTables.EquipmentBonusOf(level) + 1}\n");

    private static IEnumerable<C_Weapon> AllWorn(C_PlayerInfo player) =>
        player.equippedWeaponList.Concat(player.GetAllWeaponOnRetinue()).Concat(player.equippedWeaponListHangUp).Concat(player.equippedWeaponListPeak);

    /// <summary>All that is printed after a tap's line, up to the next tap.</summary>
    private static string UntilNextTap(string text, string tap)
    {
        int at = text.IndexOf(tap, StringComparison.Ordinal);
        Assert.True(at >= 0, "no tap " + tap + "\n" + text);
        int end = text.IndexOf("\n> ", at + tap.Length, StringComparison.Ordinal);
        return end < 0 ? text[at..] : text[at..end];
    }

    /// <summary>The first screen printed after a tap's line, up to the next tap or screen.</summary>
    /// <summary>The detail's card reads the piece's name, then a star word for each of its raise stars drawn, five at most.</summary>
    private static void AssertCard(string name, int raise, string detail)
    {
        var card = System.Text.RegularExpressions.Regex.Match(detail, System.Text.RegularExpressions.Regex.Escape(name) + @"((?: \S星)*)  <UIMain/Screens/EquipmentDetailPanel/Cards/Middle>");
        Assert.True(card.Success, detail);
        Assert.Equal(Math.Min(raise, 5), card.Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
    }

    private static string Screen(string text, string tap)
    {
        int at = text.IndexOf(tap, StringComparison.Ordinal);
        Assert.True(at >= 0, "no tap " + tap + "\n" + text);
        int start = text.IndexOf("\n== ", at, StringComparison.Ordinal);
        Assert.True(start >= 0, "no screen after " + tap);
        int[] ends = [.. new[] { text.IndexOf("\n> ", start, StringComparison.Ordinal), text.IndexOf("\n== ", start + 1, StringComparison.Ordinal) }.Where(i => i > 0)];
        return ends.Length == 0 ? text[start..] : text[start..ends.Min()];
    }
}
