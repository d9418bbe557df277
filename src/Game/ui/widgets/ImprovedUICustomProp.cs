using Engine;

/// <summary>A row of the pooled group list, bound to one data item at a time.</summary>
public abstract class ImprovedUICustomProp : Component
{
    public ImprovedUICustomPropRoot? thePropRoot;
    private ImprovedUICustomPropData? _relatedPropData;

    /// <summary>Binding none hides the row; binding an item shows it and fills it.</summary>
    public ImprovedUICustomPropData? RelatedPropData
    {
        get => _relatedPropData;
        set
        {
            _relatedPropData = value;
            if (value == null)
            {
                GameObject.SetActive(false);
            }
            else
            {
                GameObject.SetActive(true);
                ApplyInfo();
            }
        }
    }

    /// <summary>Fills the row from its bound item.</summary>
    public abstract void ApplyInfo();
}
