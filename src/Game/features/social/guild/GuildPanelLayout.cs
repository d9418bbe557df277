using Engine;
using static ScreenParts;

/// <summary>The guild screen: the not-in-guild view and the in-guild view with its pages, one shown at a time.</summary>
public static class GuildPanelLayout
{
    [ScreenLayout("SmallPanel/GuildPanel")]
    public static GameObject Build()
    {
        GuildPanel panel = LoadedPanel<GuildPanel>("GuildPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.GuildState, panel.OnReturnBtnClicked);
        panel.notInGuildRoot = GuildNotInGuildLayout.Build(go);
        panel.alreadyInGuildRoot = GuildInGuildLayout.Build(go);
        panel.notInGuildRoot.GameObject.SetActive(false);
        panel.alreadyInGuildRoot.GameObject.SetActive(false);
        return root;
    }
}
