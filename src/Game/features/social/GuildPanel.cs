using Engine;

/// <summary>The guild screen. Only what the main UI calls exists so far.</summary>
public partial class GuildPanel : Component
{
    /// <summary>Called when the guild screen is entered; the guild replies fill it.</summary>
    public void ApplyInfo()
    {
    }

    public void UpdateUnionGold()
    {
    }
}
