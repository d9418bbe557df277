/*
 * Plays the guildboss.txt script as the veteran inside the test process, then checks both the
 * printed screens and the client's static state that the run leaves behind. The player is picked
 * through an environment variable, so it has to be set before the run and cleared afterwards. The
 * printed text is cut at the tap on the second boss to compare the rows before and after it, and
 * at the last screen heading to look at the members.
 */
using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The veteran's guild: the boss page with today's slain boss, the master's select-target pop-up and its choice, and the members.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildBossSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-guildboss-").FullName;

    /// <summary>
    /// Setting the variable to null removes it from the process, so a later test does not start as
    /// the veteran by accident.
    /// </summary>
    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void GuildBossSample_ListsTheBossesToChooseFrom_AndTheMembers()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string text, string errors) = SampleScripts.Run(folder, "guildboss.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        Assert.Contains("暗影术士  <UIMain/Screens/GuildPanel/InGuild/Boss/SelectTargetPopUp/Rows/Boss2>", text, StringComparison.Ordinal);
        Assert.Contains("选择目标  <UIMain/Screens/GuildPanel/InGuild/Boss/Main/SelectTargetBtn>", text, StringComparison.Ordinal);
        Assert.Contains("<UIMain/Screens/GuildPanel/InGuild/Boss/Main/Bosses/Rows/Boss0/Today/Chest/ChestBtn>", text, StringComparison.Ordinal);
        // Choosing the second boss moves the chosen mark from today's boss to it, in the pop-up's rows.
        int chosen = text.IndexOf("> 点击 沼泽巨魔  <UIMain/Screens/GuildPanel/InGuild/Boss/SelectTargetPopUp/Rows/Boss1>", StringComparison.Ordinal);
        // IndexOf gives -1 when the tap was not printed; stopping here shows the whole text
        // instead of an out-of-range error from the slices below.
        Assert.True(chosen >= 0, text);
        Assert.Contains("骷髅王 ✓  <UIMain/Screens/GuildPanel/InGuild/Boss/SelectTargetPopUp/Rows/Boss0>", text[..chosen], StringComparison.Ordinal);
        // The two spaces right after the name make this match an unmarked row: with "✓" in
        // between, the text would differ.
        Assert.Contains("骷髅王  <UIMain/Screens/GuildPanel/InGuild/Boss/SelectTargetPopUp/Rows/Boss0>", text[chosen..], StringComparison.Ordinal);
        Assert.Contains("沼泽巨魔 ✓  <UIMain/Screens/GuildPanel/InGuild/Boss/SelectTargetPopUp/Rows/Boss1>", text[chosen..], StringComparison.Ordinal);
        // Read from the live panel's cache, not from the text. Single also fails the test if boss
        // 2 is missing or listed twice.
        Assert.Equal(3, UIMain.Instance!.theGuildPanel!.alreadyInGuildRoot!.guildBossRoot!.unionBossListCache!.unionSingleBossInfoList.Single(boss => boss.bossID == 2).status);
        // Keeps the text from the last "== " on, so rows printed on earlier screens cannot satisfy
        // the member checks.
        string members = text[text.LastIndexOf("== ", StringComparison.Ordinal)..];
        Assert.Contains("<UIMain/Screens/GuildPanel/InGuild/Affair/Members/List/Rows/Member2/DetailBtn>", members, StringComparison.Ordinal);
        Assert.DoesNotContain("(无标题)  <UIMain/Screens/GuildPanel/InGuild/Affair", members, StringComparison.Ordinal);
        // The master's row counts the veteran's reborns.
        Assert.Contains("   会长\n   " + VeteranPlayer.Name + "\n   " + VeteranPlayer.Reborns + "转\n", members, StringComparison.Ordinal);
    }
}
