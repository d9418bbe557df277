using System.Text.RegularExpressions;
using Peers;
using SampleData;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>
/// An account without a character: the create panel its first login opens, with a random name of
/// the chosen sex, the name rules and the server's refusal of a taken name, and the created
/// character entering the game under its name.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class CreateCharSampleTests : StaticStateTest
{
    private const string Input = "  <UIRoot/UIStart/CreateCharPanel/NameInput>";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-createchar-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [GeneratedRegex("输入框: \"([^\"]*)\"  <UIRoot/UIStart/CreateCharPanel/NameInput>")]
    private static partial Regex NameShown();

    /// <summary>The name the input showed last before <paramref name="end"/>.</summary>
    private static string NameBefore(string text, int end) => NameShown().Matches(text[..end])[^1].Groups[1].Value;

    [Fact]
    public void CreateCharSample_OffersRandomNames_RefusesBrokenRulesAndATakenName_AndEntersTheCreatedPlayer()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "nochar");

        (int code, string text, string errors) = SampleScripts.Run(folder, "createchar.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleSteps.AssertInOrder(text,
        [
            // The chosen sex is marked in its button: the male first, then the female tapped.
            "[#] 男 已选  <UIRoot/UIStart/CreateCharPanel/MaleBtn>\n[#] 女  <UIRoot/UIStart/CreateCharPanel/FemaleBtn>\n[#] 输入框: \"",
            "> 点击 女  <UIRoot/UIStart/CreateCharPanel/FemaleBtn>",
            "~ [#] 男  <UIRoot/UIStart/CreateCharPanel/MaleBtn>\n~ [#] 女 已选  <UIRoot/UIStart/CreateCharPanel/FemaleBtn>",
            "> 输入 \"一二三四五六七八九\" 到" + Input,
            "   提示: " + LSCManager.GetLS(LSInfo.玩家名长度限制在3_7),
            "> 输入 \"混蛋之王\" 到" + Input,
            "   错误: " + LSCManager.GetLS(LSInfo.您的名字存在敏感字_请重新输入),
            "> 输入 \"" + SampleTables.FriendlyPlayerName + "\" 到" + Input,
            "   提示: " + LSCManager.GetLS(LSInfo.玩家名重复),
            "> 输入 \"旅人艾拉\" 到" + Input,
            "== MainScene",
            "   玩家: 旅人艾拉\n",
        ]);
        // The first opening picks the male and a random male name; the female button a female one.
        string[] male = ["亚瑟", "凯恩"];
        string[] female = ["艾琳", "莉莉"];
        Assert.Contains(male, part => NameBefore(text, text.IndexOf("> 点击 女", StringComparison.Ordinal)).Contains(part, StringComparison.Ordinal));
        Assert.Contains(female, part => NameBefore(text, text.IndexOf("> 点击 随机", StringComparison.Ordinal)).Contains(part, StringComparison.Ordinal));
        // The filtered word gave way to a random name; the taken name stayed for another try.
        string afterFilter = NameBefore(text, text.IndexOf("> 输入 \"" + SampleTables.FriendlyPlayerName, StringComparison.Ordinal));
        Assert.Contains(female, part => afterFilter.Contains(part, StringComparison.Ordinal));
        Assert.Equal(SampleTables.FriendlyPlayerName, NameBefore(text, text.IndexOf("> 输入 \"旅人艾拉", StringComparison.Ordinal)));
        Assert.Equal(("旅人艾拉", false), (GameData.Instance.playerInfo.Name, GameData.Instance.playerInfo.IsMale));
    }
}
