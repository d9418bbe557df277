using Engine;

/// <summary>Row lookups for tutorial guides. Only the calls the tutorial engine makes exist so far.</summary>
public partial class EquipmentListPanel
{
    /// <summary>The row showing the owned piece of that id; none while the list builds no rows.</summary>
    public Transform? GetTransformForEquipmentID(int inputEquipmentID) => null;

    /// <summary>The row showing the fragment of that id; none while the list builds no rows.</summary>
    public Transform? GetTransformForEquipmentCrackID(int inputEquipmentCrackID) => null;
}
