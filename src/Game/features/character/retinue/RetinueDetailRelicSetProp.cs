/*
 * Draws one relic set row from a set type and a piece count: the type's config row supplies the
 * name, and the count decides which bonus lines are lit. A hidden row can be reused, since
 * ApplyInfo switches it on again.
 */
using Engine;
using Engine.UI;

/// <summary>One relic set row: the set's name with its two-piece and four-piece lines lit by the count.</summary>
public class RetinueDetailRelicSetProp : Component
{
    private static readonly Color Lit = new(0f, 1f, 0f);
    private static readonly Color Unlit = new(0.5f, 0.5f, 0.5f);

    public UILabel? relicSetNameLabel;
    public UILabel? set2Info;
    public UILabel? set4Info;

    public void ApplyInfo(int type, int count)
    {
        RelicConfigManager.RelicConfig row = RelicConfigManager.GetRelicByType(type);
        // A negative typeID is treated as no set to show.
        if (row.typeID < 0)
        {
            Hide();
            return;
        }
        GameObject.SetActive(true);
        if (relicSetNameLabel != null)
        {
            relicSetNameLabel.Text = row.name;
        }
        if (set2Info != null)
        {
            // The limits are inclusive and build on each other: 3 pieces light only this line, 4
            // light both.
            set2Info.Color = count >= 2 ? Lit : Unlit;
        }
        if (set4Info != null)
        {
            set4Info.Color = count >= 4 ? Lit : Unlit;
        }
    }

    public void Hide() => GameObject.SetActive(false);
}
