using Engine;
using static ScreenParts;

/// <summary>The frame of the EquipmentStrengthen screen: its title and its way back, until the screen lays out its widgets.</summary>
public static class EquipmentStrengthenLayout
{
    [ScreenLayout("SmallPanel/EquipmentStrengthen")]
    public static GameObject Build()
    {
        EquipmentStrengthen panel = LoadedPanel<EquipmentStrengthen>("EquipmentStrengthen", out GameObject root);
        Frame(panel.GameObject, UIState.EquipmentListStrengethenEquipmentState, ReturnToLast);
        return root;
    }
}
