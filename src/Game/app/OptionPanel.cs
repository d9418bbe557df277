using Engine;

/// <summary>The options panel: music and sound switches, kept in preferences, and the way back to the title.</summary>
public class OptionPanel : Component
{
    public const string MusicVolumePref = "MusicVolume";
    public const string SoundPref = "Sound";

    public GameObject? musicBtnMuteGO;
    public GameObject? SEBtnMuteGO;

    /// <summary>Each mute mark shows exactly while its volume is 0.</summary>
    public void ApplyInfo()
    {
        musicBtnMuteGO?.SetActive(GameMain.instance.MusicVolume == 0f);
        SEBtnMuteGO?.SetActive(GameMain.instance.SEVolume == 0f);
    }

    public void OnMusicBtnClicked()
    {
        GameMain main = GameMain.instance;
        main.MusicVolume = main.MusicVolume != 0f ? 0f : 1f;
        PlayerPrefs.SetFloat(MusicVolumePref, main.MusicVolume);
        PlayerPrefs.Save();
        main.ApplyMusicVolume();
        ApplyInfo();
    }

    public void OnSEBtnClicked()
    {
        GameMain main = GameMain.instance;
        main.SEVolume = main.SEVolume != 0f ? 0f : 1f;
        PlayerPrefs.SetFloat(SoundPref, main.SEVolume);
        PlayerPrefs.Save();
        main.ApplySEVolume();
        ApplyInfo();
    }

    public void OnBackToTitleBtnClicked() => GameMain.instance.BackToStartScene();

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();
}
