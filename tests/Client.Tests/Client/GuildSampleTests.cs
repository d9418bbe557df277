using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The friends and guild sample script run by the headless client against its local server.</summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-guild-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void GuildSample_MakesFriends_JoinsTheOpenGuild_DonatesAndBuys()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var output = new StringWriter();
        var errors = new StringWriter();

        int code = ClientProgram.Run(["--speed", "50", "--script", SampleScripts.Find("guild.txt")], new StringReader(""), output, errors, inputIsTerminal: false);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The accepted request and the recommended player who accepted at once join the two friends.
        Assert.Equal(4, GameData.Instance.Relation?.friends?.players.Count);
        Assert.Contains(SampleData.SampleTables.RequestingPlayerName, text, StringComparison.Ordinal);
        Assert.Contains(SampleData.SampleTables.FriendlyPlayerName, text, StringComparison.Ordinal);
        // The open guild took the player; the second donation kind cost 50 diamonds and paid 60
        // guild gold, of which the shop's first offer took 50 for a refresh stone.
        C_PlayerInfo player = GameData.Instance.playerInfo;
        Assert.Equal(SampleData.SampleTables.OpenGuildID, player.unionInfo?.unionID);
        Assert.Equal(Peers.SampleEquipment.Diamonds - 50, player.Diamond);
        Assert.Equal(10, player.unionInfo?.unionGold);
        Assert.Equal(1, player.GetItemNum(22));
        Assert.Contains("<UIMain/Screens/GuildPanel/InGuild/Shop/Offers/Rows/Offer0/BuyBtn>", text, StringComparison.Ordinal);
    }
}
