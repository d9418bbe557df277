using SampleData;

namespace HeadlessClient.Tests;

/// <summary>The guild altar's milestone claim, as the veteran, in a client process of its own.</summary>
public sealed class GuildAltarSampleTests : IDisposable
{
    private const string FirstBox = "<UIMain/Screens/GuildPanel/InGuild/Altar/MileStones/MileStone1>";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-guildaltar-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task GuildAltarSample_DonatesUpToTheFirstMilestone_ClaimsItsBoxOnce_AndShowsItOpen()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "guildaltar.txt", 20, player: "veteran");

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        int threshold = SampleTables.AltarThresholds[0];
        int box = SampleTables.AltarBoxDiamonds(1);
        int diamonds = VeteranPlayer.Diamonds - 200;
        int claimed = SampleSteps.AssertInOrder(text,
        [
            $"{threshold} 未达成  {FirstBox}",
            "> 点击 捐献  <UIMain/Screens/GuildPanel/InGuild/Altar/Kind3/DonateBtn>",
            $"* diamond {diamonds} (-200)",
            // The donation reaches the first milestone: its box shines until it is claimed.
            $"{threshold} 可领取  {FirstBox}",
            $"> 点击 {threshold} 可领取  {FirstBox}",
            $"* diamond {diamonds + box} (+{box})",
            $"钻石 {box}  <UIMain/GetItemListPanel/Items/Item0>",
            "> 点击 确定  <UIMain/GetItemListPanel/ConfirmBtn>",
            $"{threshold} 已领取  {FirstBox}",
            $"> 点击 {threshold} 已领取  {FirstBox}",
        ]);
        // The claimed box sends nothing more: no second payment, and it stays open.
        string after = text[claimed..];
        Assert.DoesNotContain("* diamond", after, StringComparison.Ordinal);
        Assert.DoesNotContain("GetItemListPanel", after, StringComparison.Ordinal);
        Assert.Contains($"{threshold} 已领取  {FirstBox}", after[after.IndexOf('\n')..], StringComparison.Ordinal);
    }
}
