/*
 * Builds the product rows by copying a hidden template once per entry of the recharge table, and
 * passes card dates to the fixed boxes. ApplyInfo can be called repeatedly, since it first removes
 * the rows it made before, which rechargeVIPItemList keeps track of. The card boxes are not in
 * that list and survive a rebuild.
 */
using Engine;
using Engine.UI;

/// <summary>The product list of the recharge screen and its four card boxes.</summary>
public class RechargeVIPItemRoot : Component
{
    public GameObject? vipItemRoot;
    public RechargeVIPItemProp? theRechargeVIPItemProp;
    /// <summary>
    /// Holds just the copies made by ApplyInfo, never the template, so Clear can destroy everything
    /// in it.
    /// </summary>
    public List<GameObject> rechargeVIPItemList = [];
    public RechargeVIPItemProp? theMonthCardInfo;
    public RechargeVIPItemProp? theLuxuryMonthCardInfo;
    public RechargeVIPItemProp? theLifeLongMonthCardInfo;
    public RechargeVIPItemProp? theSupremeCardInfo;

    /// <summary>Rebuilds one row per product of the recharge table, in table order.</summary>
    public void ApplyInfo()
    {
        // Runs before the null check, so old rows disappear even when there is no template or grid
        // to build from.
        Clear();
        if (theRechargeVIPItemProp == null || vipItemRoot == null)
        {
            return;
        }
        GameObject template = theRechargeVIPItemProp.GameObject;
        int index = 0;
        foreach (RechargeConfigManager.RechargeConfig row in RechargeConfigManager.rechargeConfigDic.Values)
        {
            // The template is switched on for the copying so that the copy starts out visible, and
            // off again below so that it does not show as a row itself.
            template.SetActive(true);
            GameObject copy = UITools.AddChild(vipItemRoot, template);
            copy.Transform.LocalScale = template.Transform.LocalScale;
            copy.Transform.LocalRotation = template.Transform.LocalRotation;
            copy.Name = "VIPItem" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            copy.GetComponent<RechargeVIPItemProp>()?.ApplyInfo(row, index);
            rechargeVIPItemList.Add(copy);
            template.SetActive(false);
            index++;
        }
        // Laid out once at the end, when all rows are under the grid.
        vipItemRoot.GetComponent<UIGrid>()?.Reposition();
    }

    public void Clear()
    {
        foreach (GameObject row in rechargeVIPItemList)
        {
            // Detached first, so the grid no longer has the row as a child when it is laid out
            // again.
            row.SetParent(null);
            GameObject.Destroy(row);
        }
        rechargeVIPItemList.Clear();
    }

    /// <summary>Shows or hides the month, luxury and lifelong boxes; the supreme box stays as it is.</summary>
    public void SetMonthCardVisibility(bool visible)
    {
        theMonthCardInfo?.GameObject.SetActive(visible);
        theLuxuryMonthCardInfo?.GameObject.SetActive(visible);
        theLifeLongMonthCardInfo?.GameObject.SetActive(visible);
    }

    public void MonthCardInfo()
    {
        // A null list counts as empty. Cards the player has no entry for are not touched.
        foreach (C_VIPMonthInfo card in GameData.Instance.playerInfo.vipMonthInfoList ?? [])
        {
            BoxOf(card.id)?.MonthCardRefresh(card.vipLastDate);
        }
    }

    /// <summary>
    /// An unknown id gives null, which MonthCardInfo skips, so a new card id needs a case here
    /// before its date can show.
    /// </summary>
    public RechargeVIPItemProp? BoxOf(int cardID) => cardID switch
    {
        1 => theMonthCardInfo,
        2 => theLuxuryMonthCardInfo,
        3 => theLifeLongMonthCardInfo,
        4 => theSupremeCardInfo,
        _ => null,
    };
}
