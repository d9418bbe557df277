/*
 * Rebuilds the companion rows from a player profile each time ApplyInfo runs. Candidates picks the
 * companions, then the hidden template is cloned once per pick under the grid, which is laid out
 * at the end.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The reborn pick list of companions: upgraded ones in no formation and linked to none in use.</summary>
public class RetinueList : Component
{
    public UIGrid? retinueRoot;
    public ChoseSmeltRetinueInfo? retinueTemplate;
    public List<GameObject> retinueObjList = [];

    public void ApplyInfo(C_PlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        foreach (GameObject row in retinueObjList)
        {
            // Detached first, so the old row is no longer among the grid's children when
            // Reposition runs below.
            row.SetParent(null);
            GameObject.Destroy(row);
        }
        retinueObjList.Clear();
        if (retinueTemplate == null || retinueRoot == null)
        {
            return;
        }
        List<C_Retinue> candidates = Candidates(player);
        for (int k = 0; k < candidates.Count; k++)
        {
            // The template is switched on only while it is cloned, so the copy starts active and
            // the template stays hidden.
            retinueTemplate.GameObject.SetActive(true);
            ChoseSmeltRetinueInfo row = GameObject.Instantiate(retinueTemplate, retinueRoot.GameObject);
            retinueTemplate.GameObject.SetActive(false);
            row.GameObject.Name = "Retinue" + (k + 1).ToString(CultureInfo.InvariantCulture);
            retinueObjList.Add(row.GameObject);
            row.ApplyInfo(candidates[k]);
        }
        retinueRoot.Reposition();
    }

    public static List<C_Retinue> Candidates(C_PlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var linked = new HashSet<int>(player.GetAllRetinueOnRetinue().Select(r => r.ItemID));
        return player.retinueList
            .Where(r =>
            {
                RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(r.ItemID);
                // One sign of growth is enough: a companion at its starting level and raise still
                // qualifies at rank 2, but not at rank 1.
                return r.relatedFormationID == -1 && (r.LV > row.startLevel || r.raise > row.startRaise || r.rank > 1) && !linked.Contains(r.ItemID);
            })
            .ToList();
    }
}
