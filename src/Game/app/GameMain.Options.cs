using Engine;
using Engine.UI;

// Volumes, the account type and the way back to the title, as the options and account panels use them.
public partial class GameMain
{
    public const string MusicVolumePref = "MusicVolume";
    public const string SoundPref = "Sound";

    /// <summary>Background music volume while music is on.</summary>
    public const float MusicOnVolume = 0.2f;

    /// <summary>Account type: 0 none, 1 visitor, 2 registered, 3 store channel.</summary>
    public static int mAccountType;

    /// <summary>Music switch; any value but 0 counts as on.</summary>
    public float MusicVolume = 1f;

    /// <summary>Sound-effect volume; 0 is off.</summary>
    public float SEVolume = 1f;

    /// <summary>The source that plays the background music, when the scene has one.</summary>
    public AudioSource? mBgMusicSource;

    public void ApplyMusicVolume()
    {
        if (mBgMusicSource != null)
        {
            mBgMusicSource.Volume = MusicVolume != 0f ? MusicOnVolume : 0f;
        }
    }

    public void ApplySEVolume() => UITools.SoundVolume = SEVolume;

    /// <summary>Leaves the game and reloads the start scene.</summary>
    public void BackToStartScene() => LoadingManager.Instance.BackToStartScene();

    internal static void ResetAccountType() => mAccountType = 0;
}
