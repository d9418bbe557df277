using Engine;

/// <summary>A row of a simple list.</summary>
public class UICustomProp : Component
{
    public UICustomPropRoot? thePropRoot;

    public virtual void OnPropClicked() => thePropRoot?.OnPropClicked(this);
}
