using Engine;

/// <summary>The swipe widget showing a piece on the equipment detail. Only the fill call exists so far.</summary>
public class EquipmentDetailDraggableEquipment : Component
{
    public void ApplyInfo(C_Weapon weapon)
    {
    }
}
