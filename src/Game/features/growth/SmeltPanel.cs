using Engine;

/// <summary>
/// The smelt screen: melting up to six kinds of bag items, and reborn smelting, which returns one
/// upgraded spare piece or free companion to its start. The server decides what each yields.
/// </summary>
public partial class SmeltPanel : Component
{
    public SmeltDetail? smeltRoot;
    public RebornSmeltDetail? theRebornSmeltDetail;
    public MeltDescriptionDetail? theMeltDescriptionDetail;

    /// <summary>Shows the melt part with empty slot views; the picks themselves stay.</summary>
    public void ApplyInfo()
    {
        smeltRoot?.GameObject.SetActive(true);
        theRebornSmeltDetail?.GameObject.SetActive(false);
        theMeltDescriptionDetail?.GameObject.SetActive(false);
        smeltRoot?.theSmeltItemDetail?.ResetAll();
    }

    public void ApplyMeltReward(C_MeltResponse melt) => smeltRoot?.ApplyMeltReward(melt);

    public void ApplyRebornReward(C_RebirthResponse rebirth) => theRebornSmeltDetail?.ApplyRebornReward(rebirth);

    public void OpenRebornSmelt()
    {
        smeltRoot?.GameObject.SetActive(false);
        theRebornSmeltDetail?.GameObject.SetActive(true);
        theRebornSmeltDetail?.ApplyInfo(GameData.Instance.playerInfo);
    }

    public void OpenSmelt()
    {
        ApplyInfo();
        theRebornSmeltDetail?.GameObject.SetActive(false);
        smeltRoot?.GameObject.SetActive(true);
    }

    public void SmeltActivityDescript() => theMeltDescriptionDetail?.GameObject.SetActive(true);

    public void RebirthActivityDescript() => theMeltDescriptionDetail?.GameObject.SetActive(true);

    public void CloseActivityDescript() => theMeltDescriptionDetail?.GameObject.SetActive(false);

    public void ReturnClick() => UIMain.Instance?.ReturnToLastUIState();
}
