using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>Pieces the commerce and target layouts share: a row list with its hidden row template, a red mark, a text input.</summary>
public static class CommerceLayoutParts
{
    /// <summary>
    /// A list component on its own object "<paramref name="name"/>", its rows made under the child
    /// "Rows" from the hidden template "<paramref name="rowName"/>", which carries <typeparamref name="TRow"/>.
    /// </summary>
    public static TList List<TList, TRow>(GameObject parent, string name, string rowName, out TRow row, out GameObject rowObject)
        where TList : UICustomPropRoot, new()
        where TRow : Component, new()
    {
        var go = new GameObject(name, parent);
        TList list = go.AddComponent<TList>();
        list.propRoot = new GameObject("Rows", go);
        rowObject = Hidden(go, rowName);
        list.propTemplate = rowObject;
        row = rowObject.AddComponent<TRow>();
        return list;
    }

    /// <summary>A scroll view on a list's object, with the panel it clips by.</summary>
    public static UIScrollView ScrollView(Component list)
    {
        list.GameObject.AddComponent<UIPanel>();
        return list.GameObject.AddComponent<UIScrollView>();
    }

    /// <summary>A hidden red mark with a count label.</summary>
    public static SingleAlertMark AlertMark(GameObject parent, string name = "Alert")
    {
        GameObject go = Hidden(parent, name);
        SingleAlertMark mark = go.AddComponent<SingleAlertMark>();
        mark.alertNumLabel = Label(go, "Count", "!");
        return mark;
    }

    public static UIInputField Input(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        UIInputField input = go.AddComponent<UIInputField>();
        input.Label = new GameObject("Label", go).AddComponent<UILabel>();
        return input;
    }

    /// <summary>A label with a count-down on it, refreshed by the label's own component.</summary>
    public static SelfUpdateTimeLabel TimeLabel(GameObject parent, string name)
    {
        UILabel label = Label(parent, name, "");
        SelfUpdateTimeLabel time = label.GameObject.AddComponent<SelfUpdateTimeLabel>();
        time.labelCache = label;
        return time;
    }

    public static string Text(LSInfo key) => LSCManager.GetLS(key);
}
