using Engine;
using static LayoutParts;

/// <summary>The guild boss page of the in-guild view.</summary>
public static class GuildBossLayout
{
    public static GuildPanelBossRoot Build(GameObject parent, GuildPanelAlreadyInGuildRoot view)
    {
        var go = new GameObject("Boss", parent);
        GuildPanelBossRoot page = go.AddComponent<GuildPanelBossRoot>();
        return page;
    }
}
