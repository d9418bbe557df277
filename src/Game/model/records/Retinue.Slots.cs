using Engine;

public partial class C_Retinue
{
    public const int RuneSlotCount = 4;

    /// <summary>
    /// Puts a rune into rune slot 0 to 3. Any other slot is ignored with one warning; a slot list
    /// shorter than four is padded with empty slots (0) first. An id of 0 or less empties the slot.
    /// </summary>
    public bool SetRuneInSlot(int runesHole, int runeID)
    {
        if (runesHole < 0 || runesHole >= RuneSlotCount)
        {
            Log.Warning("C_Retinue.SetRuneInSlot ignored runesHole = " + runesHole + " retinueID = " + ItemID);
            return false;
        }
        while (runeInSlotList.Count < RuneSlotCount)
        {
            runeInSlotList.Add(0);
        }
        runeInSlotList[runesHole] = runeID;
        return true;
    }
}
