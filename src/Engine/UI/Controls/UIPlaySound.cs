namespace Engine.UI;

/// <summary>Plays its clip through the UI sound source whenever its object is clicked.</summary>
public sealed class UIPlaySound : Component, IClickHandler
{
    private float volume = 1f;

    public AudioClip? Clip { get; set; }

    /// <summary>0 to 1, times the UI sound volume; values outside are clamped.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    void IClickHandler.OnClick()
    {
        if (IsActiveAndEnabled)
        {
            UITools.PlaySound(Clip, volume);
        }
    }
}
