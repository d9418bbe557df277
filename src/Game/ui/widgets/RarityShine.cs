using Engine;
using Engine.UI;

/// <summary>
/// The glow of the rarities above the plain eight: made once from the shared template over the
/// rarity frame (its size, or the part of it an equipment frame's inner picture covers), tinted
/// anew on every fill so a reused row never keeps another rarity's colour, and hidden for the
/// plain rarities.
/// </summary>
public static class RarityShine
{
    public const int PlainRarities = 8;

    /// <summary>How much of an equipment frame the glow covers: 78 of 90 wide, 112 of 120 high.</summary>
    public const int EquipmentWidthPart = 78;
    public const int EquipmentWidthWhole = 90;
    public const int EquipmentHeightPart = 112;
    public const int EquipmentHeightWhole = 120;

    /// <summary>Shows, makes or hides the glow; returns the glow object (null while none could be made).</summary>
    public static GameObject? Apply(GameObject? shine, UISprite? frame, GameObject parent, int rarityColorID, bool equipmentFrame = false)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (rarityColorID <= PlainRarities)
        {
            shine?.SetActive(false);
            return shine;
        }
        if (shine == null)
        {
            GameObject? template = UpdateRarityShinningEffect.Instance?.shinningEffectGO;
            if (template == null || frame == null)
            {
                return null;
            }
            shine = UITools.AddChild(parent, template);
            shine.Transform.LocalPosition = frame.Transform.LocalPosition;
            shine.Transform.LocalScale = System.Numerics.Vector3.One;
            if (shine.GetComponent<UISprite>() is { } glow)
            {
                glow.Depth = frame.Depth + 1;
                glow.Width = equipmentFrame ? frame.Width * EquipmentWidthPart / EquipmentWidthWhole : frame.Width;
                glow.Height = equipmentFrame ? frame.Height * EquipmentHeightPart / EquipmentHeightWhole : frame.Height;
            }
        }
        shine.SetActive(true);
        HelperTools.SetShinningEffectColor(shine, rarityColorID);
        return shine;
    }
}
