using Engine;

/// <summary>A type tab of the bag: tab i shows the items of type i, tab 0 all.</summary>
public class PackagePanelTab : Component
{
    public PackagePanel? thePackagePanel;
    public int index;

    public void OnClick() => thePackagePanel?.OnTabClicked(index);
}
