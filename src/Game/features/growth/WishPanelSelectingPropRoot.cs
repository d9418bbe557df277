/*
 * Turns a list of pieces, companions or items into picker rows. The three overloads differ only in
 * the row method they hand to Fill, which creates one row per entry, fills the rows by index and
 * resets the scroll position.
 */
using Engine.UI;

/// <summary>The picker's list: one row per piece, companion or wished item.</summary>
public class WishPanelSelectingPropRoot : UICustomPropRoot
{
    public WishPanel? theRootPanel;
    public UIScrollView? theScrollview;

    public void ApplyInfo(List<C_Weapon> weapons) => Fill(weapons, (row, weapon) => row.ApplyInfo(weapon));

    public void ApplyInfo(List<C_Retinue> retinues) => Fill(retinues, (row, retinue) => row.ApplyInfo(retinue));

    public void ApplyInfo(List<C_Item> items) => Fill(items, (row, item) => row.ApplyInfo(item));

    private void Fill<T>(List<T> entries, Action<WishPanelSelectingProp, T> fill)
    {
        ArgumentNullException.ThrowIfNull(entries);
        CreateProp(entries.Count);
        // Bounded by both counts, so if fewer rows than entries exist the last entries stay
        // unshown instead of indexing past the end.
        for (int i = 0; i < entries.Count && i < customPropList.Count; i++)
        {
            if (customPropList[i].GetComponent<WishPanelSelectingProp>() is { } row)
            {
                fill(row, entries[i]);
            }
        }
        theScrollview?.ResetPosition();
    }
}
