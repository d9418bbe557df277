using Engine;

/// <summary>The relic slots of the shown companion; rows past its relic list are empty.</summary>
public class RetinueDetailRelicRoot : Component
{
    public List<RetinueDetailRelicSlot> relicSlotList = [];

    public void ApplyInfo(C_Retinue? inputInfo)
    {
        GameObject.SetActive(inputInfo != null);
        if (inputInfo == null)
        {
            return;
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        for (int i = 0; i < relicSlotList.Count; i++)
        {
            RetinueDetailRelicSlot slot = relicSlotList[i];
            slot.slotID = i + 1;
            slot.ApplyInfo(i < inputInfo.relicList.Count ? player.GetRelic(inputInfo.relicList[i]) : null);
        }
    }
}
