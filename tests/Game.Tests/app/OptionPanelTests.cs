/*
 * Drives the options panel's music and sound buttons and checks the stored preference, the live
 * volume and the mute icon after each click. The fixture points persistent data at a temp folder
 * and gives GameMain a music source, so both effects of a click can be seen.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.App;

/// <summary>The options panel's switches and what they store.</summary>
[Collection(StaticsCollection.Name)]
public class OptionPanelTests : StaticStateTest
{
    private readonly TempFolder folder = new();
    private readonly OptionPanel panel;
    private readonly AudioSource music;

    public OptionPanelTests()
    {
        PersistentData.Root = folder.Path;
        var go = new GameObject("Options");
        panel = go.AddComponent<OptionPanel>();
        panel.musicBtnMuteGO = new GameObject("musicMute");
        panel.SEBtnMuteGO = new GameObject("seMute");
        music = new GameObject("Music").AddComponent<AudioSource>();
        GameMain.instance.bgmAudioSource = music;
    }

    [Fact]
    public void Music_TogglesOffAndOn_StoringEachChoiceAndSettingTheVolume()
    {
        panel.OnMusicBtnClicked();

        // The fallback of -1 tells a stored zero apart from a missing key.
        Assert.Equal(0f, PlayerPrefs.GetFloat("MusicVolume", -1f));
        Assert.Equal(0f, music.Volume);
        Assert.True(panel.musicBtnMuteGO!.ActiveSelf);

        panel.OnMusicBtnClicked();

        Assert.Equal(1f, PlayerPrefs.GetFloat("MusicVolume", -1f));
        // The preference stores 1 for "on", while the source plays at MusicOnVolume.
        Assert.Equal(GameMain.MusicOnVolume, music.Volume);
        Assert.False(panel.musicBtnMuteGO.ActiveSelf);
    }

    [Fact]
    public void Sound_StoredHalfVolumeCountsAsOn_ThenGoesToZeroAndOne()
    {
        // A volume between zero and one counts as on, so the first click mutes. The next one
        // restores 1, not the earlier 0.5.
        GameMain.instance.SEVolume = 0.5f;
        panel.ApplyInfo();
        Assert.False(panel.SEBtnMuteGO!.ActiveSelf);

        panel.OnSEBtnClicked();
        Assert.Equal((0f, 0f, true), (PlayerPrefs.GetFloat("Sound", -1f), UITools.SoundVolume, panel.SEBtnMuteGO.ActiveSelf));

        panel.OnSEBtnClicked();
        Assert.Equal((1f, 1f, false), (PlayerPrefs.GetFloat("Sound", -1f), UITools.SoundVolume, panel.SEBtnMuteGO.ActiveSelf));
        // Sound clicks must leave the music preference unwritten.
        Assert.False(PlayerPrefs.HasKey("MusicVolume"));
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}
