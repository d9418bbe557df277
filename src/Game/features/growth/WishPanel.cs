using Engine;

/// <summary>The wish screen. Only what the main UI calls exists so far.</summary>
public partial class WishPanel : Component
{
    /// <summary>Hides the wish screen.</summary>
    public void Close()
    {
    }
}
