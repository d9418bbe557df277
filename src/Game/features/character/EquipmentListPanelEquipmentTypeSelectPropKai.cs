using Engine;
using Engine.UI;

/// <summary>A tab of the equipment list's type bar: its type, its name and its check mark.</summary>
public class EquipmentListPanelEquipmentTypeSelectPropKai : Component
{
    public EquipmentListPanelEquipmentTypeSelectRootKai? theSelectRootKai;
    public int equipmentType;
    public UILabel? typeNameLabel;
    public GameObject? checkMark;

    public void Init(int type)
    {
        equipmentType = type;
        if (typeNameLabel != null)
        {
            typeNameLabel.Text = HelperTools.GetEquipmentTypeName(type);
        }
    }

    public void SetChecked(bool on) => checkMark?.SetActive(on);

    public void OnClick() => theSelectRootKai?.SelectType(equipmentType);
}
