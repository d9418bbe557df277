using Engine;
using static ScreenParts;

/// <summary>The frame of the RetinueStrengthenPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class RetinueStrengthenPanelLayout
{
    [ScreenLayout("SmallPanel/RetinueStrengthenPanel")]
    public static GameObject Build()
    {
        RetinueStrengthenPanel panel = LoadedPanel<RetinueStrengthenPanel>("RetinueStrengthenPanel", out GameObject root);
        Frame(panel.GameObject, UIState.RetinueStrengthenState, ReturnToLast);
        return root;
    }
}
