using Engine;
using Engine.UI;

/// <summary>The guild log tab: one label with every entry.</summary>
public class GuildPanelAR_RecentInfoRoot : Component
{
    public UILabel? infoLabel;
}
