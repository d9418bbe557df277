
namespace HeadlessClient.Tests;

/// <summary>
/// The friends and guild sample script against the local server, on a fresh data folder. Its guild
/// boss fight plays a battle, so the client runs in a process of its own, as the stage sample does.
/// </summary>
public sealed class GuildSampleTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-guild-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task GuildSample_MakesFriends_JoinsTheOpenGuild_DonatesBuys_AndFightsTheBoss()
    {
        var (code, text, errors) = await SampleScripts.RunInOwnProcess(folder, "guild.txt", 50);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors.ToString());
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The accepted request and the recommended player who accepted at once join the two friends.
        Assert.Contains("   好友: 4/" + SampleData.SampleTables.FriendNumLimit + "\n", text, StringComparison.Ordinal);
        Assert.Contains(SampleData.SampleTables.FriendlyPlayerName + " 15 在线", text, StringComparison.Ordinal);
        // The open guild took the player; the donation of the second kind cost 50 diamonds.
        Assert.Contains(SampleData.SampleTables.OpenGuildName, text, StringComparison.Ordinal);
        Assert.Contains("   今日捐献: 1/15\n", text, StringComparison.Ordinal);
        int diamonds = Peers.SampleEquipment.Diamonds - 50;
        // Back from the boss battle on the guild's boss page: one of five free challenges used, and
        // the guild gold is the donation's 60 less the shop's 50, plus the fight's 20.
        int page = text.LastIndexOf("<UIMain/Screens/GuildPanel/InGuild/Boss/Main/ReturnBtn>", StringComparison.Ordinal);
        Assert.True(page >= 0, text);
        Assert.Contains("   公会金币: 30\n   挑战次数: 4/5\n", text[page..], StringComparison.Ordinal);
        Assert.Contains("   钻石: " + diamonds.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n", text[page..], StringComparison.Ordinal);
        Assert.Contains("== Stage001_2\n", text, StringComparison.Ordinal);
    }
}
