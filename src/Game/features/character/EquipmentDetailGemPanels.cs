// The gem pop-ups of the equipment detail. Only what the detail screen calls exists so far.

public class EquipmentDetailGemInsertPanel : UIBasePopUpPanel
{
}

public class EquipmentDetailGemCompoundPanel : UIBasePopUpPanel
{
}
