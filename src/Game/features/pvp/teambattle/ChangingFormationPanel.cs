using Engine;

/// <summary>
/// The standalone editor of the arena formation, built from the same places as the team battle
/// screen. Closing it saves a changed formation; the places are not locked here.
/// </summary>
public class ChangingFormationPanel : Component
{
    public ChangingFormationRetinueSlot[] retinueSlots = [];

    private static List<C_RetinueFormation> ArenaFormation => GameData.Instance.playerInfo.arenaInfo?.retinueFormationList ?? [];

    public void Init()
    {
        PopUp();
        List<C_RetinueFormation> formation = ArenaFormation;
        for (int i = 0; i < retinueSlots.Length; i++)
        {
            retinueSlots[i].ApplyInfo(formation.Find(entry => entry.formationID == i)?.retinueID ?? 0);
        }
    }

    public void ChangeRetinue(int retinueSlotNum, int targetRetinueID) => ChangingFormationRetinueSlot.PutRetinue(retinueSlots, retinueSlotNum, targetRetinueID);

    public void OnCloseBtnClicked()
    {
        Close();
        List<C_RetinueFormation> formation = ChangingFormationRetinueSlot.Collect(retinueSlots);
        if (!ChangingFormationRetinueSlot.Differs(formation, ArenaFormation))
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendArenaFormationChange(formation);
    }

    public void PopUp() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);
}
