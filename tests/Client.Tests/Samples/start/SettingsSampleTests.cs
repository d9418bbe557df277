using Engine;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The settings screen: each switch turns its volume off and on, its mute mark showing exactly while it is off.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SettingsSampleTests : StaticStateTest
{
    private const string Screen = "  <UIMain/Screens/OptionPanel/";

    private readonly string folder = Directory.CreateTempSubdirectory("morvik-settings-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void SettingsSample_MutesAndRestoresMusicAndSound_WithTheirMarks()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "settings.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        // The options' way back to the title names where it leads.
        Assert.Contains("] 返回登录  <UIMain/Screens/OptionPanel/BackToTitleBtn>", text, StringComparison.Ordinal);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleSteps.AssertInOrder(text,
        [
            "[#] ♪" + Screen + "MusicBtn>\n[#] 音效" + Screen + "SoundBtn>",
            "~ [#] ♪ ×" + Screen + "MusicBtn>",
            "~ [#] 音效 ×" + Screen + "SoundBtn>",
            "~ [#] ♪" + Screen + "MusicBtn>",
            "~ [#] 音效" + Screen + "SoundBtn>",
            "> 点击 返回" + Screen + "ReturnBtn>",
        ]);
        Assert.Equal((1f, 1f), (GameMain.instance.MusicVolume, GameMain.instance.SEVolume));
        Assert.Equal(1f, PlayerPrefs.GetFloat(OptionPanel.MusicVolumePref, 0f));
    }
}
