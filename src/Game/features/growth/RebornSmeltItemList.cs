/*
 * Passes one player profile to an equipment list and a companion list, and shows one list at a
 * time. ApplyInfo fills both, so switching tabs only toggles visibility. ShowTab gives each button
 * object the same flag as its list, so the pairs stay in step.
 */
using Engine;

/// <summary>The two tabs of the reborn picks: upgraded spare pieces and upgraded free companions.</summary>
public class RebornSmeltItemList : Component
{
    public GameObject? chooseEuiqpmentBtn;
    public GameObject? chooseRetinueBtn;
    public EquipmentList? theEquipmentList;
    public RetinueList? theRetinueList;

    public void ApplyInfo(C_PlayerInfo player)
    {
        theEquipmentList?.ApplyInfo(player);
        theRetinueList?.ApplyInfo(player);
    }

    public void ChooseEquipmentTable() => ShowTab(equipment: true);

    public void ChooseRetinueTable() => ShowTab(equipment: false);

    private void ShowTab(bool equipment)
    {
        chooseEuiqpmentBtn?.SetActive(equipment);
        theEquipmentList?.GameObject.SetActive(equipment);
        chooseRetinueBtn?.SetActive(!equipment);
        theRetinueList?.GameObject.SetActive(!equipment);
    }
}
