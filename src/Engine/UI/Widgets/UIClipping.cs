namespace Engine.UI;

public enum UIClipping
{
    /// <summary>The panel draws everything and keeps nothing within bounds.</summary>
    None,
    /// <summary>Content outside the clip region is cut off at its edge.</summary>
    Clip,
    /// <summary>Cut off with faded edges of <see cref="UIPanel.ClipSoftness"/>.</summary>
    SoftClip,
    /// <summary>Nothing is cut off, but scroll views keep the content within the region.</summary>
    ConstrainButDontClip,
}
