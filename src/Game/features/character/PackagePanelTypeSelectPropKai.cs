/*
 * Holds one tab's label and selected mark, and passes a tap with its index to
 * PackagePanelTypeSelectRootKai, which filters the rows and then calls back to switch the marks.
 */
using Engine;
using Engine.UI;

/// <summary>A tab of the bag's scrolling tab row.</summary>
public class PackagePanelTypeSelectPropKai : Component
{
    public PackagePanelTypeSelectRootKai? theSelectRootKai;
    public int index;
    public UILabel? typeNameLabel;
    public GameObject? selectMark;

    public void Init(int tabIndex, string name)
    {
        index = tabIndex;
        if (typeNameLabel != null)
        {
            typeNameLabel.Text = name;
        }
    }

    public void SetToSelected() => selectMark?.SetActive(true);

    public void SetToNotSelected() => selectMark?.SetActive(false);

    public void OnClick() => theSelectRootKai?.Select(index);
}
