using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>Pieces the gift layouts share: the pop-up root, a hidden reward cell template, a row's three cells.</summary>
public static class GiftLayoutParts
{
    /// <summary>A hidden pop-up over the screen carrying <typeparamref name="T"/>, with its countdown label and close button.</summary>
    public static T PopUpRoot<T>(string name, string title)
        where T : GiftPopUp, new()
    {
        GameObject go = Modal(null, name);
        T panel = go.AddComponent<T>();
        Label(go, "Title", title);
        panel.timeLbl = Label(go, "Time", "");
        panel.closeBtn = Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseClick);
        return panel;
    }

    /// <summary>A hidden cell template that opens its item's tip.</summary>
    public static GameObject CellTemplate(GameObject parent)
    {
        GameObject cell = GeneralItemLayout.Card(parent, "Cell").GameObject;
        cell.SetActive(false);
        return cell;
    }

    /// <summary>The three reward cells of a row, under its grid "Rewards".</summary>
    public static GeneralItem?[] RowCells(GameObject row)
    {
        var grid = new GameObject("Rewards", row);
        grid.AddComponent<UIGrid>();
        return [.. Enumerable.Range(0, 3).Select(i => GeneralItemLayout.Card(grid, "Reward" + i))];
    }

    /// <summary>The tab template: a button with its caption "Info", selection mark "Btn" and, when asked, red dot "SingleAlertMark".</summary>
    public static GameObject TabTemplate(GameObject parent, bool redDot)
    {
        var tab = new GameObject("Tab", parent);
        tab.AddComponent<UIButton>();
        Label(tab, "Info", "");
        Hidden(tab, "Btn");
        if (redDot)
        {
            Hidden(tab, "SingleAlertMark");
        }
        tab.SetActive(false);
        return tab;
    }
}
