using Engine;
using Engine.UI;

/// <summary>The equipment list's scrolling type bar: tab i stands for type i, tab 0 for all.</summary>
public class EquipmentListPanelEquipmentTypeSelectRootKai : Component
{
    public EquipmentListPanel? theEquipmentListPanel;
    public EquipmentListPanelEquipmentTypeSelectPropKai[] selectProps = [];
    public UIScrollView? theScrollView;

    /// <summary>Names every tab, selects tab 0 (which builds the list for all types) and scrolls back to the start.</summary>
    public void Init()
    {
        for (int i = 0; i < selectProps.Length; i++)
        {
            selectProps[i].Init(i);
        }
        SelectType(0);
        theScrollView?.ResetPosition();
    }

    public void SelectType(int type)
    {
        foreach (EquipmentListPanelEquipmentTypeSelectPropKai tab in selectProps)
        {
            tab.SetChecked(tab.equipmentType == type);
        }
        theEquipmentListPanel?.SelectType(type);
    }
}
