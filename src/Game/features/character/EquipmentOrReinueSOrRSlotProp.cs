using Engine;
using Engine.UI;

/// <summary>
/// A type row of the star-mark and resonance pop-ups: two labels its users fill, an optional
/// star mark, and a stored tap action with its parameter.
/// </summary>
public class EquipmentOrReinueSOrRSlotProp : Component
{
    public UILabel? infoLabel;
    public UILabel? valueLabel;
    public GameObject? starMark;
    public Action<int>? onClickActionCache;
    public int paraCache;

    public void RegisterOnClickAction(Action<int>? action, int parameter)
    {
        onClickActionCache = action;
        paraCache = parameter;
    }

    /// <summary>A tap runs the stored action; without one it does nothing.</summary>
    public void OnClick() => onClickActionCache?.Invoke(paraCache);

    public void SetStarVisibility(bool visible) => starMark?.SetActive(visible);
}
