using Engine;
using static ScreenParts;

/// <summary>The frame of the EquipmentListPanel screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class EquipmentListPanelLayout
{
    [ScreenLayout("SmallPanel/EquipmentListPanel")]
    public static GameObject Build()
    {
        EquipmentListPanel panel = LoadedPanel<EquipmentListPanel>("EquipmentListPanel", out GameObject root);
        Frame(panel.GameObject, UIState.EquipmentListState, ReturnToLast);
        return root;
    }

    public const string ChangingEquipmentPath = "MainScene/EquipmentListPanelForChangingEquipment";

    /// <summary>The copy of the list that is part of the main scene, for changing a worn piece.</summary>
    [ScreenLayout(ChangingEquipmentPath)]
    public static GameObject BuildForChangingEquipment()
    {
        EquipmentListPanel panel = ScenePanel<EquipmentListPanel>("EquipmentListPanelForChangingEquipment");
        Frame(panel.GameObject, UIState.EquipmentListChangeEquipmentState, ReturnToLast);
        return panel.GameObject;
    }
}
