/*
 * Builds, refills and destroys the rows of the three tabs. Each Init method builds its list once
 * and sets a flag that turns later calls into no-ops until the matching Clear method resets it.
 * BuildRows copies a template per record and lets a callback fill the row, and DestroyRows undoes
 * that. The Refresh overloads apply server answers to the rows that exist, without building new
 * ones.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

// The bar's rows: built once per clear from inactive templates, refilled after server answers.
public partial class FastImprovementHUD
{
    public void InitEquipmentProp()
    {
        // With the template or grid missing, the flag stays false, so a later call can still build
        // the rows.
        if (equipmentPropListInit || fastImprovementEquipmentPropGO == null || equipmentPropRoot == null)
        {
            return;
        }
        equipmentPropListInit = true;
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        // Equipped weapons come first, then those on retinues, and a missing equipped list counts
        // as empty. The order matters because the tutorial strengthens the row at index 0.
        List<C_Weapon> weapons = [.. profile.equippedWeaponList ?? [], .. profile.GetAllWeaponOnRetinue()];
        BuildRows(fastImprovementEquipmentPropGO, equipmentPropRoot, weapons, equipmentPropList,
            (FastImprovementEquipmentProp row, C_Weapon weapon) => row.ApplyInfo(weapon, this));
    }

    public void InitRetinueProp()
    {
        if (retinuePropListInit || fastImprovementRetinuePropGO == null || retinuePropRoot == null)
        {
            return;
        }
        retinuePropListInit = true;
        BuildRows(fastImprovementRetinuePropGO, retinuePropRoot, GameData.Instance.playerInfo.GetAllRetinue(), retinuePropList,
            (FastImprovementRetinueProp row, C_Retinue retinue) => row.ApplyInfo(retinue, this));
    }

    public void InitItemProp()
    {
        if (itemPropListInit || fastImprovementItemPropGO == null || itemPropRoot == null)
        {
            return;
        }
        itemPropListInit = true;
        GameData data = GameData.Instance;
        // New loot is listed ahead of loot already seen. With 2 new and 3 seen items there are 5
        // rows, and only the first 2 carry the new mark.
        var loot = data.newlyGetItemList.Select(item => (item, isNew: true))
            .Concat(data.observedNewlyGetItemList.Select(item => (item, isNew: false)))
            .ToList();
        BuildRows(fastImprovementItemPropGO, itemPropRoot, loot, itemPropList,
            (FastImprovementItemProp row, (C_Item item, bool isNew) entry) => row.ApplyInfo(entry.item, entry.isNew));
    }

    public void ClearEquipmentProp()
    {
        // Must be reset together with the list; if it stayed true, the next InitEquipmentProp
        // would return early and the tab would remain empty.
        equipmentPropListInit = false;
        DestroyRows(equipmentPropList);
    }

    public void ClearRetinueProp()
    {
        retinuePropListInit = false;
        DestroyRows(retinuePropList);
    }

    public void ClearItemProp()
    {
        itemPropListInit = false;
        DestroyRows(itemPropList);
    }

    /// <summary>A strengthen answer: the strengthened row plays its effect; every row refills, as all follow the gold.</summary>
    public void Refresh(C_WeaponChange change)
    {
        foreach (FastImprovementEquipmentProp row in equipmentPropList)
        {
            if (row.targetWeaponCache is { } weapon)
            {
                if (weapon.ItemID == change.weaponID)
                {
                    row.PlayLevelUpEffect();
                    weapon.LV = change.level;
                }
                // Runs for the other weapons too, after the matching one has its new level. No
                // owner is passed, so multi-level holders already open are not closed.
                row.ApplyInfo(weapon);
            }
        }
        ApplyGoldAmountLabel();
    }

    public void Refresh(C_RetinueChange change)
    {
        foreach (FastImprovementRetinueProp row in retinuePropList)
        {
            if (row.targetRetinueCache?.ItemID == change.id)
            {
                row.Refresh(change);
            }
        }
        ApplyEXPBookAmountLabel();
    }

    public void Refresh(C_RetinueExpChange change)
    {
        // Each row is checked against the whole answer. Rows without an entry stay as they are,
        // and if a retinue appears twice the later entry wins.
        foreach (FastImprovementRetinueProp row in retinuePropList)
        {
            foreach (C_RetinueExpInfo info in change.retinueExpInfoList)
            {
                if (row.targetRetinueCache?.ItemID == info.retinueID)
                {
                    row.Refresh(info);
                }
            }
        }
    }

    /// <summary>
    /// Gold or experience changed: the loot tab's gold and experience, then the amount the open
    /// tab spends. The rows keep their looks until their next fill.
    /// </summary>
    public void RefreshEquipmentRetinueBecauseOfGoldOrMoneyChange()
    {
        ApplyLootGoldAndExpLabels();
        // With the loot tab open or no tab open, neither amount label is touched; opening a tab
        // writes its own label.
        if (RecentImprovementState == FastImprovementState.Retinue)
        {
            ApplyEXPBookAmountLabel();
        }
        else if (RecentImprovementState == FastImprovementState.Equipment)
        {
            ApplyGoldAmountLabel();
        }
    }

    /// <summary>Redraws the gold and experience got in battle on the loot tab.</summary>
    public void RefreshGoldAndExpInFastImprovementItem() => ApplyLootGoldAndExpLabels();

    /// <summary>
    /// An item count changed: with any tab open the loot rows are built anew with their count, and
    /// the book label follows (a retinue change that names no retinue refreshes only it).
    /// </summary>
    public void RefreshNewlyGetItem()
    {
        if (RecentImprovementState == FastImprovementState.None)
        {
            return;
        }
        // Clearing has to come first, because InitItemProp does nothing while its flag is still
        // set.
        ClearItemProp();
        InitItemProp();
        ApplyLootNumLabel();
        Refresh(new C_RetinueChange { id = -1 });
    }

    private static void BuildRows<TRow, TRecord>(GameObject template, GameObject grid, IReadOnlyList<TRecord> records, List<TRow> rows, Action<TRow, TRecord> fill)
        where TRow : Component
    {
        // Copies are taken while the template is active, and it is hidden again after the loop so
        // that only the copies show.
        template.SetActive(true);
        for (int i = 0; i < records.Count; i++)
        {
            GameObject copy = GameObject.Instantiate(template, grid);
            // The suffix is the record's index, so the third copy of a template called Row is
            // named Row2.
            copy.Name = template.Name + i.ToString(CultureInfo.InvariantCulture);
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalScale = Vector3.One;
            // A copy without the row component is dropped, so the list can be shorter than the
            // records. If record 1 fails, record 2 is found at rows[1] although its name ends in
            // 2.
            if (copy.GetComponent<TRow>() is not { } row)
            {
                Log.Warning(template.Name + " has no " + typeof(TRow).Name);
                GameObject.Destroy(copy);
                continue;
            }
            fill(row, records[i]);
            rows.Add(row);
        }
        template.SetActive(false);
        // Laid out once, after every copy is in the grid.
        grid.GetComponent<UIGrid>()?.Reposition();
    }

    private static void DestroyRows<TRow>(List<TRow> rows)
        where TRow : Component
    {
        foreach (TRow row in rows)
        {
            // Rows that were already destroyed or detached elsewhere are skipped, but they still
            // leave the list below.
            if (!row.IsDestroyed && row.IsAttached)
            {
                GameObject go = row.GameObject;
                // Detaching takes the row out of the grid at once, so a rebuild straight
                // afterwards, as in RefreshNewlyGetItem, does not lay out old rows beside new
                // ones.
                go.SetParent(null);
                GameObject.Destroy(go);
            }
        }
        rows.Clear();
    }
}
