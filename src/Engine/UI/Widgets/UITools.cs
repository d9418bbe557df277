using System.Numerics;

namespace Engine.UI;

/// <summary>Small operations screens use to build and sound their UI.</summary>
public static class UITools
{
    private static AudioSource? soundSource;
    private static float soundVolume = 1f;

    /// <summary>Volume of every UI sound, 0 to 1 (the options screen's sound setting).</summary>
    public static float SoundVolume
    {
        get => soundVolume;
        set => soundVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// Copies <paramref name="template"/> under <paramref name="parent"/> and puts the copy at
    /// the parent's origin with no rotation and scale 1, ready for a grid or list to place it.
    /// </summary>
    public static GameObject AddChild(GameObject parent, GameObject template)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(template);
        var copy = GameObject.Instantiate(template, parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    /// <summary>A new empty object under <paramref name="parent"/>.</summary>
    public static GameObject AddChild(GameObject parent, string name = "GameObject") => new(name, parent);

    /// <summary>The source UI sounds play through, kept across scene changes; made on first use.</summary>
    public static AudioSource SoundSource
    {
        get
        {
            if (soundSource is null || soundSource.IsDestroyed)
            {
                var go = new GameObject("UISound");
                GameObject.DontDestroyOnLoad(go);
                soundSource = go.AddComponent<AudioSource>();
            }
            return soundSource;
        }
    }

    /// <summary>Plays a UI sound once at <paramref name="volume"/> (0 to 1) times <see cref="SoundVolume"/>; nothing for no clip or no volume.</summary>
    public static void PlaySound(AudioClip? clip, float volume = 1f)
    {
        if (clip is not null && soundVolume > 0f)
        {
            SoundSource.PlayOneShot(clip, volume * soundVolume);
        }
    }

    internal static void Reset()
    {
        soundSource = null;
        soundVolume = 1f;
    }
}
