using Engine;

// The whole-card box.
// Only what the main UI calls exists so far.

public partial class GetEntireEquipOrRetinuePanel : Component
{
    /// <summary>Fills the card of a whole equipment (code 6) or retinue (code 7).</summary>
    public void ApplyInfo(C_Item item)
    {
    }

    /// <summary>The same, for a shard when <paramref name="isFragMent"/> is set.</summary>
    public void ApplyInfo(C_Item item, bool isFragMent)
    {
    }

    /// <summary>Fills the card as a preview with its detail title.</summary>
    public void ApplyInfoForPreview(C_Item item)
    {
    }
}
