using Engine;
using static ScreenParts;

/// <summary>The frame of the EnchantingRockCaveExplorationPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class EnchantingRockCaveExplorationPanelLayout
{
    [ScreenLayout("SmallPanel/EnchantingRockCaveExplorationPanel")]
    public static GameObject Build()
    {
        EnchantingRockCaveExplorationPanel panel = LoadedPanel<EnchantingRockCaveExplorationPanel>("EnchantingRockCaveExplorationPanel", out GameObject root);
        Frame(panel.GameObject, UIState.EnchantingRockCaveExplorationState, ReturnToLast);
        return root;
    }
}
