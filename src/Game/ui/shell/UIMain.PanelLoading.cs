using System.Numerics;
using Engine;
using Engine.UI;

// Making a table panel from its template, releasing it, and the baffle plate that swallows
// input meanwhile.
public partial class UIMain
{
    /// <summary>
    /// The panel object of a state: the given component's object, or a new one made from the
    /// state's panel-table row. None when the state has no row or its template is missing.
    /// </summary>
    public GameObject? GetHelp(UIState inputTargetState, Component? inputComponent)
    {
        if (inputComponent != null && !inputComponent.IsDestroyed)
        {
            return inputComponent.GameObject;
        }
        ShowBafflePlate();
        try
        {
            return CreateFromRow(inputTargetState);
        }
        finally
        {
            HideBafflePlate();
        }
    }

    /// <summary>Destroys the object of a loaded panel, when there is one.</summary>
    public void ReleaseHelp(Component? targetHelp)
    {
        if (targetHelp != null && !targetHelp.IsDestroyed)
        {
            GameObject.Destroy(targetHelp.GameObject);
        }
    }

    public void ShowBafflePlate() => theBafflePlatePanel?.SetActive(true);

    public void HideBafflePlate() => theBafflePlatePanel?.SetActive(false);

    private GameObject? CreateFromRow(UIState state)
    {
        UIMainPanelHelper? row = uiMainPanelHelperList.Find(r => r.targetState == state);
        if (row == null)
        {
            Log.Error("No panel table row for state " + state);
            return null;
        }
        GameObject? created = HelperTools.NewUI(row.prefabPath);
        UIMainLoadedPanel? loaded = created?.GetComponent<UIMainLoadedPanel>();
        if (created == null || loaded?.targetPanel == null)
        {
            if (created != null)
            {
                Log.Error(row.prefabPath + " has no loaded-panel root");
                GameObject.Destroy(created);
            }
            return null;
        }
        GameObject panel = loaded.targetPanel;
        panel.SetParent(GameObject.ChildCount > 0 ? GameObject.GetChild(0) : GameObject);
        panel.Transform.LocalPosition = Vector3.Zero;
        panel.Transform.LocalScale = Vector3.One;
        if (loaded.topBottomAnchorRoot != null && topBottomAnchorStorageForUIMainLoadedPanel != null)
        {
            loaded.topBottomAnchorRoot.SetParent(topBottomAnchorStorageForUIMainLoadedPanel);
            loaded.topBottomAnchorRoot.Transform.LocalScale = Vector3.One;
        }
        UIResolutionHelper? resolution = panel.GetComponent<UIResolutionHelper>();
        if (resolution != null)
        {
            resolution.theUIRoot = GetComponent<UIRoot>() ?? GetComponentInChildren<UIRoot>(true);
        }
        // The moved parts survive; the rest of the template's root goes.
        GameObject.Destroy(created);
        return panel;
    }

    /// <summary>The component of the expected class on a panel object; logged when it is missing.</summary>
    private static T? TakePanel<T>(GameObject? panel)
        where T : class
    {
        if (panel == null)
        {
            return null;
        }
        T? component = panel.GetComponent<T>();
        if (component == null)
        {
            Log.Error(panel.Name + " lacks its " + typeof(T).Name);
        }
        return component;
    }
}
