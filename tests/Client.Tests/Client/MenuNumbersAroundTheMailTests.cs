using System.Globalization;
using Engine;
using Testing;
using Testing.Screens;

namespace HeadlessClient.Tests;

/// <summary>
/// The client program against the local server, with the function menu open over the hero's weapon
/// detail: the mail it opens closes onto the main screen under the menu, and a person types the
/// number they read for the menu's activity button before the mail.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed partial class MenuNumbersAroundTheMailTests : StaticStateTest
{
    private const string ActivityBtn = "UIMain/FunctionMenu/ActivityBtn";
    private const string MailReturn = "> 点击 返回  <UIMain/Screens/MailBoxPanel/ReturnBtn>";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-menumail-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void ClosingTheMail_KeepsTheNumbersOfTheMenuAndBars_SoTheNumberReadBeforeOpensTheActivities()
    {
        PersistentData.Root = folder;
        CredentialProtection.KeyFilePath = Path.Combine(folder, "credential.key");
        var output = new StringWriter();
        var person = new ScriptThenTyped(output,
        [
            .. NewPlayerOpening.Lines,
            "tap UIMain/NavBar/HeroBtn",
            "tap UIMain/Screens/LeadingPanel/Slots/Slot1",
            "waitfor UIMain/Screens/EquipmentDetailPanel/ReturnBtn",
            "tap UIMain/NavBar/MoreBtn",
            "waitfor " + ActivityBtn,
            "tap UIMain/FunctionMenu/MailBtn",
            "waitfor UIMain/Screens/MailBoxPanel/ReturnBtn",
            "tap UIMain/Screens/MailBoxPanel/ReturnBtn",
            "waitfor UIMain/Screens/MainScreen/Buttons/StageBtn",
        ],
        typed: shown => "tap " + NumbersOf(shown[..shown.IndexOf(MailReturn, StringComparison.Ordinal)], ActivityBtn).Last().ToString(CultureInfo.InvariantCulture));

        int code = SampleScripts.RunProgram(["--speed", "20"], TextReader.Null, output, TextWriter.Null, person);

        string text = output.ToString().Replace("\r\n", "\n", StringComparison.Ordinal);
        Assert.True(code == 0, text);
        int closed = text.IndexOf(MailReturn, StringComparison.Ordinal);
        Assert.True(closed > 0, text);
        string after = text[closed..];
        Assert.Contains("> 点击 活动 ●  <" + ActivityBtn + ">", after, StringComparison.Ordinal);
        // Every bar printed "as above" bears the numbers it bore when it last printed.
        string back = after[..after.IndexOf("\n> ", StringComparison.Ordinal)];
        List<(string Name, List<int> Numbers)> bars = [.. SampleSteps.Folds(back).Where(fold => Bars.ContainsKey(fold.Name))];
        Assert.NotEmpty(bars);
        foreach ((string name, List<int> numbers) in bars)
        {
            Assert.Equal(LastNumbersOf(text[..closed], Bars[name], name), numbers);
        }
        // The main screen, new under the menu, takes numbers none of the prints before it used.
        List<int> main = NumbersOf(back, "UIMain/Screens/MainScreen/");
        Assert.NotEmpty(main);
        Assert.True(main.Min() > NumbersOf(text[..closed], "UIMain/").Max(), back);
    }

    // The bars a fold line names, by the part they are.
    private static readonly Dictionary<string, string> Bars = new()
    {
        ["账号栏"] = "UIMain/AccountPanel", ["导航栏"] = "UIMain/NavBar", ["活动按钮"] = "UIMain/TopButtons", ["功能菜单"] = "UIMain/FunctionMenu",
    };

    /// <summary>The numbers <paramref name="part"/>'s buttons bore in the last print that showed them, whole or "as above", in order.</summary>
    private static List<int> LastNumbersOf(string text, string part, string name)
    {
        foreach (string print in text.Split("\n== ").Reverse())
        {
            List<int> numbers = SampleSteps.Folds(print).Where(fold => fold.Name == name).Select(fold => fold.Numbers).FirstOrDefault()
                ?? [.. NumbersOf(print, part + "/").Order()];
            if (numbers.Count > 0)
            {
                return numbers;
            }
        }
        return [];
    }

    private static List<int> NumbersOf(string text, string path) => SampleSteps.NumbersOf(text, path);
}
