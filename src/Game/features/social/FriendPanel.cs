using Engine;

/// <summary>The friend screen. Only what the main UI calls exists so far.</summary>
public partial class FriendPanel : Component
{
    /// <summary>Opens the friend screen on its friend list.</summary>
    public void Init()
    {
    }

    /// <summary>Closes its current list.</summary>
    public void Close()
    {
    }
}
