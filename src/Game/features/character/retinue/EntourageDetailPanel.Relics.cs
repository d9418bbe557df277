/*
 * Shows a companion's relics: its slots, one row per relic set, and a sorted text of its
 * attributes, and takes all its relics down on request. ApplyInfo calls DrawRelics for every
 * companion, empty ones included, while DrawRelicEffects runs only from the filled branch. The
 * ordering and weighting helpers are static and depend only on their arguments.
 */
using Engine;
using Engine.UI;

public partial class EntourageDetailPanel
{
    /// <summary>
    /// RelicSetRows counts down from this number, so a set with a higher count would get no row.
    /// </summary>
    private const int MostRelicsOfASet = 6;

    public UILabel? relicEffectLabel;
    public RetinueDetailRelicRoot? theRetinueDetailRelicRoot;
    public List<RetinueDetailRelicSetProp> relicSetProp = [];
    public RetinueDetailPanelRelicResonancePopUp? theRelicResonancePopUp;
    public GameObject? shiftToRelicBtn;
    public GameObject? shiftToRuneBtn;
    public GameObject? changeBtn;
    public GameObject? oneBtnTakeDownRelicRoot;
    public List<GameObject> relicResonanceBtns = [];
    public List<GameObject> runeBottomInfo = [];
    public List<GameObject> relicBottomInfo = [];

    public void OnRelicResonanceBtnClicked() => theRelicResonancePopUp?.PopUp();

    /// <summary>One take-down per occupied slot, in slot order, sent one after another.</summary>
    public void OnOneBtnTakeDownRelicBtnClicked()
    {
        if (operatingRetinueCache == null || theRetinueDetailRelicRoot == null)
        {
            return;
        }
        // Empty slots are skipped, so a companion without relics sends nothing and never enters
        // the wait panel.
        foreach (RetinueDetailRelicSlot slot in theRetinueDetailRelicRoot.relicSlotList.Where(slot => slot.relicCache != null))
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendRelicInlay(0, operatingRetinueCache.ItemID, slot.slotID);
        }
    }

    /// <summary>The relic slots and the set rows: sets by count from six down, the rows past them hidden.</summary>
    private void DrawRelics(C_Retinue? retinue)
    {
        theRetinueDetailRelicRoot?.ApplyInfo(retinue);
        // Repeats the visibility rule of the RecentType setter, because the companion can become
        // null, or come back, without the section being switched.
        theRetinueDetailRelicRoot?.GameObject.SetActive(retinue != null && recentType == RuneRelicType.RelicType);
        List<(int SetType, int Count)> sets = retinue is { ItemID: > 0 } ? RelicSetRows(retinue.GetRelicSetDic()) : [];
        // Runs over the widgets, not the sets: when there are more sets than rows, those with the
        // fewest relics are left out.
        for (int i = 0; i < relicSetProp.Count; i++)
        {
            if (i < sets.Count)
            {
                relicSetProp[i].ApplyInfo(sets[i].SetType, sets[i].Count);
            }
            else
            {
                relicSetProp[i].Hide();
            }
        }
    }

    /// <summary>The relic attribute list: heavier first, equal weights by type.</summary>
    public static int CompareRelicAttribute(C_RelicAttribute a, C_RelicAttribute b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        // The operands are swapped to sort downwards. A type 11 attribute of 10 weighs 15 and a
        // type 1 attribute of 20 weighs 8.6, so type 11 comes first although its value is smaller.
        int byWeight = CalculateRelicAttributeValue(b).CompareTo(CalculateRelicAttributeValue(a));
        // List.Sort does not keep the order of equal items, so the type settles ties and the text
        // does not depend on the incoming order.
        return byWeight != 0 ? byWeight : a.type.CompareTo(b.type);
    }

    /// <summary>The weight of one attribute: value times multiplier, scaled by its type.</summary>
    public static double CalculateRelicAttributeValue(C_RelicAttribute attribute)
    {
        ArgumentNullException.ThrowIfNull(attribute);
        int v = attribute.value * attribute.multiplies;
        // The factors only serve the sorting; the text shown comes from GetDescription. With value
        // 100 and multiplier 2, type 1 weighs 86, type 15 weighs 400, and an unlisted type such as
        // 9 keeps 200.
        return attribute.type switch
        {
            >= 1 and <= 8 => v * 0.43,
            11 => v * 1.5,
            12 => v * 0.75,
            15 => 2.0 * v,
            _ => v,
        };
    }

    /// <summary>The set types in row order: most relics first, within a count in the dictionary's order.</summary>
    public static List<(int SetType, int Count)> RelicSetRows(Dictionary<int, int> setCounts)
    {
        ArgumentNullException.ThrowIfNull(setCounts);
        var rows = new List<(int, int)>();
        // One pass per count gives the order: {3:2, 5:4, 8:2} becomes (5,4), (3,2), (8,2). Counts
        // of 0 or less are never reached.
        for (int count = MostRelicsOfASet; count >= 1; count--)
        {
            // AddRange runs the query at once, which matters because the lambdas capture the loop
            // variable and would see a later count if the query were kept for afterwards.
            rows.AddRange(setCounts.Where(pair => pair.Value == count).Select(pair => (pair.Key, count)));
        }
        return rows;
    }

    private void DrawRelicEffects(C_Retinue retinue)
    {
        if (relicEffectLabel == null)
        {
            return;
        }
        List<C_RelicAttribute> attributes = retinue.getTotalRelicAttributeList();
        // Sorts in place the list that getTotalRelicAttributeList returned.
        attributes.Sort(CompareRelicAttribute);
        relicEffectLabel.Text = "[00FF00]" + string.Concat(attributes.Select(attribute => attribute.GetDescription() + "\n"));
    }
}
