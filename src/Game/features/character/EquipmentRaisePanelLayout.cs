using Engine;
using static ScreenParts;

/// <summary>The frame of the EquipmentRaisePanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class EquipmentRaisePanelLayout
{
    [ScreenLayout("SmallPanel/EquipmentRaisePanel")]
    public static GameObject Build()
    {
        EquipmentRaisePanel panel = LoadedPanel<EquipmentRaisePanel>("EquipmentRaisePanel", out GameObject root);
        Frame(panel.GameObject, UIState.EquipmentListRaiseEquipmentState, ReturnToLast);
        return root;
    }
}
