using System.Globalization;
using Engine;
using Testing;
using Testing.Screens;

namespace HeadlessClient.Tests;

/// <summary>
/// The client program against the local server: a grey look says so before the tap. The new
/// player's first companion stands at the player's level, so its strengthen screen shows both
/// buttons in their grey look, which does not block the tap.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GreyLooksTests : StaticStateTest
{
    private const string Panel = "UIMain/Screens/RetinueStrengthenPanel/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-greylooks-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void TheStrengthenButtonsAtTheLevelCap_PrintTheGreyWordUnderTheirNumbers_AndTheTypedAutoStillAnswers()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var output = new StringWriter();
        var person = new ScriptThenTyped(output,
        [
            .. NewPlayerOpening.Lines,
            "tap UIMain/NavBar/RetinueBtn",
            "tap UIMain/Screens/RetinueDetailPanel/Buttons/StrengthenBtn",
            "waitfor " + Panel + "AutoBtn",
        ],
        typed: shown => SampleSteps.NumbersOf(shown, Panel + "AutoBtn").Last().ToString(CultureInfo.InvariantCulture));

        int code = SampleScripts.RunProgram(["--speed", "20"], TextReader.Null, output, TextWriter.Null, person);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleSteps.AssertInOrder(text,
        [
            "   等级: 1/1\n",
            "[#] 升级 置灰  <" + Panel + "StrengthenBtn>\n[#] 自动升级 置灰  <" + Panel + "AutoBtn>\n",
            "> 点击 自动升级 置灰  <" + Panel + "AutoBtn>\n",
            LSCManager.GetLS(LSInfo.已经强化到最高等级) + ", " + LSCManager.GetLS(LSInfo.提升玩家等级以提高上限),
        ]);
    }
}
