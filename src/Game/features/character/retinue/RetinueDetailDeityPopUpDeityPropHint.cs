using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>The hint beside a held deity slot: the deity's name in its quality colour and its effect.</summary>
public class RetinueDetailDeityPopUpDeityPropHint : Component
{
    public UILabel? godhoodNameLabel;
    public UILabel? effectLabel;

    /// <summary>Attached to the slot, on the side its column and half leave room for.</summary>
    public void ShowFor(RetinueDetailDeityPopUpDeityProp slot, C_GodHoodInfo deity)
    {
        ArgumentNullException.ThrowIfNull(slot);
        ArgumentNullException.ThrowIfNull(deity);
        GameObject.SetParent(slot.GameObject);
        Transform.LocalPosition = Offset(slot.IndexCache);
        GameObject.SetActive(true);
        if (godhoodNameLabel != null)
        {
            godhoodNameLabel.Text = deity.GetFinalChineseName();
        }
        if (effectLabel != null)
        {
            effectLabel.Text = RetinueDetailSingleDeityProp.EffectText(deity);
        }
    }

    public static Vector3 Offset(int index) => (index % 4) switch
    {
        0 => new Vector3(220, 0, 0),
        3 => new Vector3(-220, 0, 0),
        _ => new Vector3(0, index < 8 ? -160 : 160, 0),
    };
}
