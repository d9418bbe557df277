using Engine;

/// <summary>The relic detail pop-up. Only what the main UI, the item slot and the relic replies call exists so far.</summary>
[StandIn("growth screens")]
public partial class RelicDetailPopUp : Component
{
    /// <summary>
    /// Opens the pop-up for an owned relic and registers it with the main screen's pop-up
    /// layer; its content and buttons belong to the relic screens.
    /// </summary>
    public void PopUp(C_Relic inputRelic, C_Retinue? targetRetinue, int targetRetinueSlotNum, TipsFromScreenType inputType)
    {
        ArgumentNullException.ThrowIfNull(inputRelic);
        GameObject.SetActive(true);
        UIMain.Instance?.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.RelicDetailPopUp);
    }

    /// <summary>Opens the pop-up for a relic the player does not own, as a shop shows it.</summary>
    public void PopUp(int relicType, int relicStar, int relicRank, int relicPosition)
    {
        GameObject.SetActive(true);
        UIMain.Instance?.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.RelicDetailPopUp);
    }

    /// <summary>Re-reads the shown relic by its instance id.</summary>
    public void Refresh()
    {
    }

    /// <summary>The shown relic's instance id, -1 when none is shown.</summary>
    public int GetOperatingRelicInstID() => -1;
}
