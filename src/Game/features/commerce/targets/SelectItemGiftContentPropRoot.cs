/// <summary>The choices of the choose-one gift; one at a time is selected.</summary>
public class SelectItemGiftContentPropRoot : UICustomPropRoot
{
    public SelectItemGiftPanel? theParentPanel;
    /// <summary>
    /// Null until a row is clicked; the panel's confirm does nothing while it is null.
    /// </summary>
    public SelectItemGiftContentProp? selectingProp;

    public IEnumerable<SelectItemGiftContentProp> Rows => customPropList.Select(row => row.GetComponent<SelectItemGiftContentProp>()).OfType<SelectItemGiftContentProp>();

    public void ApplyInfo(List<C_Item> choices) => ApplyInfo(choices, [.. Enumerable.Range(1, choices.Count)]);

    /// <summary>One row per choice, each with its number in the gift's text.</summary>
    public void ApplyInfo(List<C_Item> choices, IReadOnlyList<int> numbers)
    {
        // Dropped first, so a choice from an earlier gift cannot be confirmed for this one.
        selectingProp = null;
        CreateProp(choices.Count);
        List<SelectItemGiftContentProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < choices.Count; i++)
        {
            rows[i].ApplyInfo(choices[i]);
            // Row position and number can differ: if the second of three choices was left out,
            // numbers is 1, 3 and the second row gets index 3. Position plus one is used only
            // where numbers is too short.
            rows[i].index = i < numbers.Count ? numbers[i] : i + 1;
        }
    }

    public void OnSinglePropClicked(SelectItemGiftContentProp row)
    {
        foreach (SelectItemGiftContentProp other in Rows)
        {
            // Clears the clicked row too, so its mark must be switched on after this loop.
            other.selectMark?.SetActive(false);
        }
        row.selectMark?.SetActive(true);
        selectingProp = row;
        theParentPanel?.ShowNormalBtn();
    }
}
