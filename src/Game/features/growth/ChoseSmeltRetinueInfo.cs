/*
 * Fills one companion row of the reborn pick list and turns a tap into a reborn request. ApplyInfo
 * stores the companion in retinueCache and draws name, stars and rune slots; OnClick puts the
 * cached object into the static lists of RebornSmeltDetail and calls RebornSmelt. A tap before
 * ApplyInfo has no effect.
 */
using Engine;
using Engine.UI;

/// <summary>One companion of the reborn pick list; a tap makes it the one reborn pick.</summary>
public class ChoseSmeltRetinueInfo : Component
{
    public UISprite? retinueIcon;
    public UILabel? retinueNameLabel;
    public EntourageStarRoot? theStarRoot;
    public UISprite? apptitudeMark;
    public EntourageDetailGemSlot?[] runeSlotList = [];
    public RebornSmeltDetail? theRebornSmeltDetail;
    public C_Retinue? retinueCache;

    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        retinueCache = retinue;
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        if (retinueIcon != null)
        {
            retinueIcon.SpriteName = row.portrait;
        }
        if (retinueNameLabel != null)
        {
            retinueNameLabel.Text = HelperTools.AssembleRetinueName(retinue.rank, row.prefix + row.name, retinue.awakeLevel);
        }
        theStarRoot?.SetStarNum(retinue.raise);
        HelperTools.SetApptitudeMarkSprite(apptitudeMark, row);
        // The widgets are fixed; a companion with fewer slots leaves the rest hidden.
        List<int> runes = retinue.runeInSlotList ?? [];
        // The loop runs over the widgets, not the runes: with four widgets and two runes, slots 0
        // and 1 are shown and filled, 2 and 3 are hidden. Runes beyond the last widget are not
        // drawn.
        for (int k = 0; k < runeSlotList.Length; k++)
        {
            if (runeSlotList[k] is not { } slot)
            {
                continue;
            }
            slot.GameObject.SetActive(k < runes.Count);
            if (k < runes.Count)
            {
                slot.ApplyInfo(runes[k], -1, false);
            }
        }
    }

    public void OnClick()
    {
        if (retinueCache == null)
        {
            return;
        }
        // The piece and item lists are emptied too, since they are static and outlive the row that
        // filled them.
        RebornSmeltDetail.rebornWeaponList.Clear();
        RebornSmeltDetail.rebornRetinueList.Clear();
        RebornSmeltDetail.rebirthItemList.Clear();
        RebornSmeltDetail.rebornRetinueList.Add(retinueCache);
        theRebornSmeltDetail?.RebornSmelt();
    }
}
