using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// The guild boss views sample, as the veteran: the damage ranking, its contribution rewards (reached
/// from the ranking only, and returning to it) and the slain boss's reward preview.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildBossViewsSampleTests : StaticStateTest
{
    private const string Boss = "<UIMain/Screens/GuildPanel/InGuild/Boss/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-guildbossviews-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void GuildBossViewsSample_ShowsTheRankingByDamage_ItsRewardBands_AndThePreview()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");
        (int code, string text, string errors) = SampleScripts.Run(folder, "guildbossviews.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The ranking: the day's damage on the boss, highest first, each with its guild points.
        int ranking = text.IndexOf(Boss + "Ranking/RankRewardBtn>", StringComparison.Ordinal);
        Assert.True(ranking > 0, text);
        int veteran = text.IndexOf("公会积分:520", ranking, StringComparison.Ordinal);
        int lumi = text.IndexOf("公会积分:300", ranking, StringComparison.Ordinal);
        int milo = text.IndexOf("公会积分:180", ranking, StringComparison.Ordinal);
        Assert.True(veteran > ranking && lumi > veteran && milo > lumi, text);
        // The contribution bands from the table, less further down; the veteran, first, earns the first.
        int bands = text.IndexOf(Boss + "RankingReward/ReturnBtn>", milo, StringComparison.Ordinal);
        Assert.True(bands > milo, text);
        Assert.Contains("第1名", text[bands..], StringComparison.Ordinal);
        Assert.Contains("   贡献: 60\n", text[bands..], StringComparison.Ordinal);
        Assert.Contains("   贡献: 30\n", text[bands..], StringComparison.Ordinal);
        // The rank rewards open from the ranking page only, which their return shows again with its rows.
        Assert.DoesNotContain(Boss + "Main/RankRewardBtn>", text, StringComparison.Ordinal);
        int back = text.IndexOf("> 点击 返回  " + Boss + "RankingReward/ReturnBtn>", bands, StringComparison.Ordinal);
        Assert.True(back > bands, text);
        int rankingAgain = text.IndexOf("公会积分:520  " + Boss + "Ranking/Rows/playerInfo1/Points>", back, StringComparison.Ordinal);
        Assert.True(rankingAgain > back && rankingAgain < text.IndexOf("> 点击 返回  " + Boss + "Ranking/ReturnBtn>", back, StringComparison.Ordinal), text);
        // The reward page's preview lists what the boxes may hold, as the server sent it.
        int preview = text.IndexOf(Boss + "PreviewPopUp/CloseBtn>", bands, StringComparison.Ordinal);
        Assert.True(preview > bands, text);
        Assert.Contains("钻石 10  " + Boss + "PreviewPopUp/Rows/Item0/Card>", text[preview..], StringComparison.Ordinal);
        Assert.Contains("公会金币 100  " + Boss + "PreviewPopUp/Rows/Item1/Card>", text[preview..], StringComparison.Ordinal);
        GuildPanelBossRoot view = UIMain.Instance!.theGuildPanel!.alreadyInGuildRoot!.guildBossRoot!;
        Assert.Equal(2, view.rewardRoot!.rewardInfoCache!.showList.Count);
    }
}
