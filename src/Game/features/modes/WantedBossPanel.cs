using Engine;

/// <summary>The wanted-boss screen. Only what the main UI calls exists so far.</summary>
public partial class WantedBossPanel : Component
{
    /// <summary>Opens the wanted-boss screen.</summary>
    public void Init()
    {
    }

    /// <summary>Leaves the wanted-boss screen.</summary>
    public void Close()
    {
    }
}
