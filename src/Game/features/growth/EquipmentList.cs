/*
 * Builds the list of spare pieces that can be picked for a reborn. ApplyInfo drops the old rows,
 * filters the player's pieces through Candidates and clones the template once per result. Each
 * clone then handles its own tap.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The reborn pick list of pieces: spare pieces that have been upgraded and are no companion's exclusive piece.</summary>
public class EquipmentList : Component
{
    public UIGrid? equipmentRoot;
    public ChoseSmeltEquipmentInfo? equipmentTemplate;
    public List<GameObject> equipmentObjList = [];

    public void ApplyInfo(C_PlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        foreach (GameObject row in equipmentObjList)
        {
            // Detaching takes the old row out of the grid at once, so the Reposition at the end
            // lays out only new rows.
            row.SetParent(null);
            GameObject.Destroy(row);
        }
        equipmentObjList.Clear();
        if (equipmentTemplate == null || equipmentRoot == null)
        {
            return;
        }
        List<C_Weapon> candidates = Candidates(player);
        for (int k = 0; k < candidates.Count; k++)
        {
            // The template is switched on just for the cloning, so the copy starts active while
            // the template itself stays hidden.
            equipmentTemplate.GameObject.SetActive(true);
            ChoseSmeltEquipmentInfo row = GameObject.Instantiate(equipmentTemplate, equipmentRoot.GameObject);
            equipmentTemplate.GameObject.SetActive(false);
            row.GameObject.Name = "equipmentInfo" + (k + 1).ToString(CultureInfo.InvariantCulture);
            equipmentObjList.Add(row.GameObject);
            row.ApplyInfo(candidates[k]);
        }
        equipmentRoot.Reposition();
    }

    public static List<C_Weapon> Candidates(C_PlayerInfo player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // A specialWeaponID of zero or below means no exclusive piece. The match is by ItemID, so
        // each spare piece with that ID is left out.
        var exclusive = new HashSet<int>(player.retinueList.Where(r => r.specialWeaponID > 0).Select(r => r.specialWeaponID));
        return player.notEquipppedWeaponList
            .Where(w => (w.LV > 1 || w.raise > EquipmentConfigManger.GetEquipmentConfig(w.ItemID).startRaise || w.rank > 1) && !exclusive.Contains(w.ItemID))
            .ToList();
    }
}
