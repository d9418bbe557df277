/*
 * Shows one mine slot and keeps the info it was last given, which both the click and the upgrade
 * reply depend on. ApplyInfo stores and draws it, a click hands it to the field panel's detail
 * pop-up, and a matching upgrade reply goes back through ApplyInfo.
 */
using Engine;
using Engine.UI;

/// <summary>One mine position of the back yard: its level, and the pickaxe of a built mine or the lock of one not built.</summary>
public class BackYardMiningField : Component
{
    public GameObject? pickAxeGO;
    public GameObject? lockMark;
    public UILabel? mineLevelLabel;
    public UISprite? mineTypeSprite;
    public C_BackYardMineDetailInfo? detailInfoCache;
    public BackYardMiningFieldPanel? theFieldPanel;

    public void ApplyInfo(C_BackYardMineDetailInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        detailInfoCache = info;
        if (mineLevelLabel != null)
        {
            mineLevelLabel.Text = "Lv." + info.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        // Level 0 shows the lock and level 1 the pickaxe; the two marks are set to opposite
        // states.
        bool built = info.level >= 1;
        pickAxeGO?.SetActive(built);
        lockMark?.SetActive(!built);
    }

    public void OnSingleMiningFieldClicked()
    {
        if (detailInfoCache != null)
        {
            theFieldPanel?.theMineDetailPopUp?.ApplyInfo(detailInfoCache);
        }
    }

    public void OnUpgradeServerResponse(C_BackYardMineUpgradeResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        // The reply may concern another mine, so only a field whose cached ID matches redraws;
        // before the first ApplyInfo it is ignored.
        if (response.backYardMineDetailInfo is { } upgraded && detailInfoCache != null && detailInfoCache.backyardMineID == upgraded.backyardMineID)
        {
            ApplyInfo(upgraded);
        }
    }
}
