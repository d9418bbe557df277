using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The parts the star-mark and resonance pop-ups share: the modal window and its ten type rows.</summary>
public static class EquipmentBonusPopUpParts
{
    public const int TypeRows = 10;
    private const int PopUpDepth = 120;

    /// <summary>A hidden modal window under the hero screen, drawn over it and swallowing taps below.</summary>
    public static GameObject Window(GameObject parent, string name) => Modal(parent, name, PopUpDepth);

    /// <summary>One row per equipment type: its text, its value and its star.</summary>
    public static EquipmentOrReinueSOrRSlotProp?[] Rows(GameObject parent)
    {
        var rows = new EquipmentOrReinueSOrRSlotProp?[TypeRows];
        for (int i = 0; i < rows.Length; i++)
        {
            var go = new GameObject("Row" + (i + 1), parent);
            EquipmentOrReinueSOrRSlotProp row = go.AddComponent<EquipmentOrReinueSOrRSlotProp>();
            go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
            row.infoLabel = Label(go, "Info", "");
            row.valueLabel = Label(go, "Value", "");
            row.starMark = new GameObject("Star", go);
            rows[i] = row;
        }
        return rows;
    }
}
