/*
 * Holds one transfer slot: its state and the values the panel computes with, namely the item's
 * config id, its fragment id, the aptitude sum and the held count. Both ApplyInfo overloads show
 * the item, read its config row and end in the private Fill, which stores the values and counts
 * the fragments. Clear changes only the visuals and the state, so the ids and the count of the
 * last item remain; check IsFilled before relying on them.
 */
using Engine;

/// <summary>One slot of the soul transfer: empty (with or without the green plus) or a companion or piece with its held fragments.</summary>
public class WishPanelSoulTransferSelectedItem : Component
{
    /// <summary>
    /// The panel compares the states of two slots to see whether they hold the same kind, so
    /// companions and pieces need separate values.
    /// </summary>
    public enum State
    {
        EmptyWithNoGreenPlus = 0,
        EmptyWithGreenPlus = 1,
        SelectARetinue = 2,
        SelectAWeapon = 3,
    }

    public GameObject? greenPlusMark;
    public GeneralItem? theGeneralItem;
    public State RecentState;
    /// <summary>
    /// The fragment's id, not the item's own; Refresh counts by it and the server request carries
    /// it.
    /// </summary>
    public int recentContainingID;
    /// <summary>
    /// Config id of the companion or piece in the slot, which the target picker leaves out.
    /// </summary>
    public int realtedRetinueOrWeaponID;
    public float recentTargetApptitudeSum;
    public double numCache;

    public bool IsFilled => RecentState is State.SelectARetinue or State.SelectAWeapon;

    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        greenPlusMark?.SetActive(false);
        theGeneralItem?.ApplyInfo(retinue);
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        Fill(State.SelectARetinue, retinue.ItemID, row.totalAptitude, row.relatedCrackNumID);
    }

    public void ApplyInfo(C_Weapon weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        greenPlusMark?.SetActive(false);
        theGeneralItem?.ApplyInfo(weapon);
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        Fill(State.SelectAWeapon, weapon.ItemID, row.totalAptitudeNum, row.crackID);
    }

    private void Fill(State state, int itemID, float aptitudeSum, int containingID)
    {
        RecentState = state;
        realtedRetinueOrWeaponID = itemID;
        recentTargetApptitudeSum = aptitudeSum;
        recentContainingID = containingID;
        // Has to come last: Refresh returns early unless the state says filled, and it counts by
        // the fragment id stored just above.
        Refresh();
    }

    public void Clear(bool withGreenPlus)
    {
        greenPlusMark?.SetActive(withGreenPlus);
        theGeneralItem?.Hide();
        RecentState = withGreenPlus ? State.EmptyWithGreenPlus : State.EmptyWithNoGreenPlus;
    }

    /// <summary>The held fragments, read again, while the slot holds something.</summary>
    public void Refresh()
    {
        // An empty slot still carries the last item's fragment id, so without this check a cleared
        // slot would be counted and labelled again.
        if (!IsFilled)
        {
            return;
        }
        numCache = GameData.Instance.playerInfo.GetItemNum(recentContainingID);
        SetText(theGeneralItem?.generalItemNumLabel, HelperTools.TranslateDoubleToGString(numCache));
    }
}
