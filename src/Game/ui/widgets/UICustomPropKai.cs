using Engine;

/// <summary>A row of a wrap-content list.</summary>
public class UICustomPropKai : Component
{
    public UICustomPropRootKai? thePropRoot;

    public virtual void OnPropClicked() => thePropRoot?.OnPropClicked(this);
}
