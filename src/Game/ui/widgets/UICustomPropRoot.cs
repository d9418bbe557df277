using Engine;
using Engine.UI;

/// <summary>
/// The simple list: one row object per entry, copied from an inactive template under the
/// list's container, where a grid places them. Feature lists fill the rows by index.
/// </summary>
public class UICustomPropRoot : Component
{
    public GameObject? propTemplate;
    public GameObject? propRoot;
    public List<GameObject> customPropList = [];

    /// <summary>Replaces every row by <paramref name="propNum"/> fresh copies named template name + index.</summary>
    public void CreateProp(int propNum)
    {
        Clear();
        if (propTemplate == null || propRoot == null)
        {
            Log.Error("CreateProp without a template or a root: " + Name);
            return;
        }
        propTemplate.SetActive(true);
        for (int i = 0; i < propNum; i++)
        {
            GameObject row = UITools.AddChild(propRoot, propTemplate);
            UICustomProp? prop = row.GetComponent<UICustomProp>();
            if (prop != null)
            {
                prop.thePropRoot = this;
            }
            row.Name = propTemplate.Name + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            customPropList.Add(row);
        }
        propTemplate.SetActive(false);
        UIGrid? grid = propRoot.GetComponent<UIGrid>();
        if (grid != null)
        {
            grid.Reposition();
            grid.Enabled = true;
        }
    }

    /// <summary>Detaches and destroys every created row.</summary>
    public void Clear()
    {
        foreach (GameObject row in customPropList)
        {
            row.SetParent(null);
            GameObject.Destroy(row);
        }
        customPropList.Clear();
    }

    /// <summary>Where a row reports a tap; lists that care read their rows' own buttons instead.</summary>
    public void OnPropClicked(UICustomProp clickedProp)
    {
    }
}
