using Engine;
using static ScreenParts;

/// <summary>The frame of the EquipmentAwakeDetailPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class EquipmentAwakeDetailPanelLayout
{
    [ScreenLayout("SmallPanel/EquipmentAwakeDetailPanel")]
    public static GameObject Build()
    {
        EquipmentAwakeDetailPanel panel = LoadedPanel<EquipmentAwakeDetailPanel>("EquipmentAwakeDetailPanel", out GameObject root);
        Frame(panel.GameObject, UIState.EquipmentAwakeDetailState, ReturnToLast);
        return root;
    }
}
