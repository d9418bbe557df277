using Engine;
using static LayoutParts;
using static ScreenParts;

/// <summary>The options screen: the music and sound switches with their mute marks, the way back to the title, and back.</summary>
public static class OptionPanelLayout
{
    [ScreenLayout("SmallPanel/OptionPanel")]
    public static GameObject Build()
    {
        OptionPanel panel = LoadedPanel<OptionPanel>("OptionPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.OptionState, panel.OnReturnBtnClicked);
        GameObject music = Button(go, "MusicBtn", "♪", panel.OnMusicBtnClicked);
        panel.musicBtnMuteGO = Label(music, "Muted", "×").GameObject;
        GameObject sound = Button(go, "SoundBtn", "音效", panel.OnSEBtnClicked);
        panel.SEBtnMuteGO = Label(sound, "Muted", "×").GameObject;
        Button(go, "BackToTitleBtn", "返回登录", panel.OnBackToTitleBtnClicked);
        return root;
    }
}
