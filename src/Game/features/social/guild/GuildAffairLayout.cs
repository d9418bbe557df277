using Engine;
using static LayoutParts;

/// <summary>The affairs page of the in-guild view.</summary>
public static class GuildAffairLayout
{
    public static GuildPanelAffairRoot Build(GameObject parent, GuildPanelAlreadyInGuildRoot view)
    {
        var go = new GameObject("Affair", parent);
        GuildPanelAffairRoot page = go.AddComponent<GuildPanelAffairRoot>();
        return page;
    }
}
