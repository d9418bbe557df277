using Engine;
using Engine.UI;

// Config load, volumes, music and the wait overlay.
public partial class GameMain
{
    /// <summary>The music player's volume while music is on; the music setting is a switch.</summary>
    public const float MusicOnVolume = 0.2f;

    /// <summary>Background music switch: 0 off, any other value on.</summary>
    public float MusicVolume = 1f;

    /// <summary>The UI package's sound-effect volume, 0 or 1.</summary>
    public float SEVolume = 1f;

    public AudioSource? bgmAudioSource;
    public bool recentUsingMainSceneBGM = true;
    public AudioClip? audioClipForMainScene;
    public AudioClip? audioClipForBattleScene;

    /// <summary>Loads the tables the first time in the process; reads and applies the volumes every time.</summary>
    public void ConfigInit()
    {
        if (!isConfigInit)
        {
            isConfigInit = true;
            global::ConfigInit.LoadAllTables();
            if (GameDefine.assetbundleMode)
            {
                AssetBundleMgr.Init();
            }
        }
        MusicVolume = PlayerPrefs.GetFloat("MusicVolume", MusicVolume);
        SEVolume = PlayerPrefs.GetFloat("Sound", 1f);
        ApplyMusicVolume();
        ApplySEVolume();
    }

    public void ApplyMusicVolume()
    {
        if (bgmAudioSource != null)
        {
            bgmAudioSource.Volume = MusicVolume == 0f ? 0f : MusicOnVolume;
        }
    }

    public void ApplySEVolume() => UITools.SoundVolume = SEVolume;

    public void ShiftToMainBGM()
    {
        if (audioClipForMainScene == null)
        {
            Log.Error("audioClipForMainScene == null");
            return;
        }
        if (recentUsingMainSceneBGM)
        {
            return;
        }
        recentUsingMainSceneBGM = true;
        PlayMusic(audioClipForMainScene);
    }

    public void ShiftToBattleBGM()
    {
        if (audioClipForBattleScene == null)
        {
            Log.Error("audioClipForBattleScene == null");
            return;
        }
        if (!recentUsingMainSceneBGM)
        {
            return;
        }
        recentUsingMainSceneBGM = false;
        PlayMusic(audioClipForBattleScene);
    }

    private void PlayMusic(AudioClip clip)
    {
        if (bgmAudioSource == null)
        {
            return;
        }
        bgmAudioSource.Stop();
        bgmAudioSource.Clip = clip;
        bgmAudioSource.Play();
    }

    /// <summary>Raises the wait overlay of the main UI and of the battle UI, where their scenes exist. Nothing counts the calls.</summary>
    public void EnterWaitServerPanel()
    {
        LoadingManager loader = LoadingManager.Instance;
        if (loader.mainSceneGO != null)
        {
            UIMain.Instance?.waitingServerPanel?.Show();
        }
        if (loader.battleSceneGO != null)
        {
            BattleManager.Instance?.waitingServerPanel?.Show();
        }
    }

    /// <summary>One call takes down any number of earlier raises.</summary>
    public void LeaveWaitServerPanel()
    {
        LoadingManager loader = LoadingManager.Instance;
        if (loader.mainSceneGO != null)
        {
            UIMain.Instance?.waitingServerPanel?.Hide();
        }
        if (loader.battleSceneGO != null)
        {
            BattleManager.Instance?.waitingServerPanel?.Hide();
        }
    }

    public void ExitToLogin()
    {
    }

    public void QueryPurchase()
    {
    }

    public void QueryPrice()
    {
    }

    public void SetSDKToolTips(bool isOpen)
    {
    }

    public void SetChannelDebug()
    {
    }

    public void GameDataReset()
    {
    }

    public void SetChannelUserInfo(string userInfo)
    {
    }

    public void ReceiveLoginSuccess()
    {
    }

    public void Handle_EnterGameRet()
    {
    }

    public void Handle_AAAlertRewardHalf()
    {
    }

    public void Handle_AAAlertRewardNone()
    {
    }
}
