/*
 * Draws one mine position and opens the mine pop-up when it is clicked.
 * CliffMountainMiningDetailField calls ApplyInfo when it shows an area and UpdateMineInfo when a
 * single mine has changed. Both end in the same drawing code, and the area id and mine stored
 * there are what a click hands to the pop-up.
 */
using Engine;
using Engine.UI;

/// <summary>One mine position of an opened area: its icon, name and occupier.</summary>
public class CliffMountainMiningDetailFieldSingleMine : Component
{
    public const string RuinSprite = "Ruin";

    public GameObject? ownerRoot;
    public UILabel? ownerNameLabel;
    public UISprite? mineSprite;
    public UILabel? mineNameLabel;
    public GameObject? pickAxe;
    public CliffMountainMiningFieldPanel? theFieldPanel;
    /// <summary>
    /// Kept beside the mine because the rob, occupy and give-up requests name both area and mine.
    /// </summary>
    public int areaIDCache;
    public C_CliffMountainMineInfo? infoCache;

    public void ApplyInfo(int areaID, C_CliffMountainMineInfo mine)
    {
        ArgumentNullException.ThrowIfNull(mine);
        areaIDCache = areaID;
        infoCache = mine;
        SetSprite(MineConfigManager.GetMineTypeConfig(mine.mineType).mineIcon ?? "");
        bool occupied = CliffMountainMineRules.IsOccupied(mine);
        ownerRoot?.SetActive(occupied);
        pickAxe?.SetActive(occupied);
        long remaining = CliffMountainMineRules.Remaining(mine, GameTimeManager.instance.Local_MS);
        if (occupied)
        {
            if (ownerNameLabel != null)
            {
                ownerNameLabel.Text = mine.opponentInfo!.name ?? "";
            }
        }
        else
        {
            Log.Warning("cliff mine " + mine.id + " left " + remaining);
        }
        // This must follow the type icon set above, since the ruin replaces it once no time is
        // left. An empty mine that was held for three of its eight hours has five left and keeps
        // its icon.
        if (remaining < 1)
        {
            SetSprite(RuinSprite);
        }
        if (mineNameLabel != null)
        {
            mineNameLabel.Text = CliffMountainMineRules.Name(mine);
        }
    }

    public void UpdateMineInfo(C_CliffMountainMineInfo mine)
    {
        // The centre offers a changed mine to all its positions, and only the one showing the same
        // id redraws.
        if (infoCache != null && mine.id == infoCache.id)
        {
            ApplyInfo(areaIDCache, mine);
        }
    }

    public void OnSingleMineClicked()
    {
        if (infoCache != null)
        {
            theFieldPanel?.thePopUp?.ApplyInfo(areaIDCache, infoCache);
        }
    }

    private void SetSprite(string name)
    {
        if (mineSprite == null)
        {
            return;
        }
        mineSprite.SpriteName = name;
        mineSprite.MakePixelPerfect();
    }
}
