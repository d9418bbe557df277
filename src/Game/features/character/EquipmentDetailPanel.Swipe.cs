public partial class EquipmentDetailPanel
{
    /// <summary>The swipe widget currently in the middle.</summary>
    public EquipmentDetailDraggableEquipment? theDraggableEquipment;

    /// <summary>Shown with the change button: swiping between the worn pieces is allowed.</summary>
    public bool showChangeEquipmentbtnCache;
}
