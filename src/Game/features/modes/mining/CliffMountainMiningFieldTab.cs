/*
 * Holds the area bound to one tab and passes it to the panel on a click. The panel then marks the
 * selected tab, unmarks the others and hands the area to the centre.
 */
using Engine;
using Engine.UI;

/// <summary>One area tab of the cliff-mountain field.</summary>
public class CliffMountainMiningFieldTab : Component
{
    public int ID;
    public UILabel? MiningFieldNameLabel;
    public GameObject? selectedMark;
    public GameObject? notSelectedMark;
    public CliffMountainMiningFieldPanel? theFieldPanel;
    /// <summary>
    /// Assigned by the panel from the server's list; null when the list has no area for this tab.
    /// </summary>
    public C_CliffMountainDetailInfo? infoCache;

    public void OnTabClicked()
    {
        theFieldPanel?.OnTabClicked(ID, infoCache);
        SetToSelectedForm();
    }

    public void SetToSelectedForm()
    {
        selectedMark?.SetActive(true);
        notSelectedMark?.SetActive(false);
    }

    public void SetToNotSelectedForm()
    {
        selectedMark?.SetActive(false);
        notSelectedMark?.SetActive(true);
    }

    public void UpdateCliffMountainMineInfo(C_CliffMountainMineInfo mine)
    {
        ArgumentNullException.ThrowIfNull(mine);
        List<C_CliffMountainMineInfo>? mines = infoCache?.cliffMountainMineInfoList;
        // Without an area or a matching id the index is -1 and nothing changes. A match is
        // replaced in place, which keeps the list order that decides each mine's position.
        int index = mines?.FindIndex(entry => entry.id == mine.id) ?? -1;
        if (index >= 0)
        {
            mines![index] = mine;
        }
    }
}
