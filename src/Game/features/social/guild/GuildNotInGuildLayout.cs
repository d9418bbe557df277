/*
 * Builds the view for a player without a guild and fills the fields its components work through.
 * Build makes the root, then GuildList, CreatePopUp and SearchPopUp each return a component that
 * is stored on it. Row is shared: it makes both the template of the scrolling list and the single
 * result row of the search pop-up. GuildPanel later hands the list reply to this view and the
 * search reply to theSearchGuildPopUp, through null-conditional calls, so a field left unset here
 * would drop a reply without an error.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The guild list view: create and search buttons, the guild ring list and the two pop-ups.</summary>
public static class GuildNotInGuildLayout
{
    /// <summary>Icons the create pop-up offers.</summary>
    public const int IconCount = 4;

    /// <summary>
    /// The view component must exist before the two buttons, since their click handlers are methods
    /// of that instance.
    /// </summary>
    public static GuildPanelNotInGuildRoot Build(GameObject parent)
    {
        var go = new GameObject("NotInGuild", parent);
        GuildPanelNotInGuildRoot view = go.AddComponent<GuildPanelNotInGuildRoot>();
        Button(go, "CreateBtn", GuildCaptions.Of("CreateBtn"), view.OnCreateGuildBtnClicked);
        Button(go, "SearchBtn", GuildCaptions.Of("SearchBtn"), view.OnSearchGuildBtnClicked);
        view.theExistingGuildPropRoot = GuildList(go);
        view.theCreateGuildPopUp = CreatePopUp(go);
        view.theSearchGuildPopUp = SearchPopUp(go);
        return view;
    }

    /// <summary>A guild row; its buttons stay hidden until it shows a guild.</summary>
    public static GuildPanelExistingGuildProp Row(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        GuildPanelExistingGuildProp row = go.AddComponent<GuildPanelExistingGuildProp>();
        row.guildIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.guildeNameLabel = Label(go, "Name", "");
        row.guildLevelLabel = Label(go, "Level", "");
        row.capacityCaption = Label(go, "MembersCaption", GuildCaptions.Members).GameObject;
        // The caption has fixed text, unlike the labels around it that start empty, so it must be
        // hidden or a row without a guild would still show it.
        row.capacityCaption.SetActive(false);
        row.guildCapacityLabel = Label(go, "Members", "");
        row.guildMasterNameLabel = Label(go, "Master", "");
        row.guildAnnouncementLabel = Label(go, "Announcement", "");
        row.alreadyFullMark = Hidden(go, "FullMark");
        // The caption hangs under the mark, so showing or hiding the mark carries it along.
        Label(row.alreadyFullMark, "Caption", GuildCaptions.Full);
        row.applyGuildBtn = Button(go, "ApplyBtn", GuildCaptions.Of("ApplyBtn"), row.OnApplyGuildBtnClicked);
        row.applyGuildBtn.SetActive(false);
        row.cancelApplicationBtn = Button(go, "WithdrawBtn", GuildCaptions.Of("WithdrawBtn"), row.OnCancelApplicationBtnClicked);
        row.cancelApplicationBtn.SetActive(false);
        return row;
    }

    private static GuildPanelExistingGuildPropRoot GuildList(GameObject parent)
    {
        var area = new GameObject("Guilds", parent);
        UIPanel clip = area.AddComponent<UIPanel>();
        // The cell width set below equals this region's 600, and at a cell height of 130 three
        // rows take 390 of its 400.
        clip.BaseClipRegion = new ClipRegion(0, 0, 600, 400);
        area.AddComponent<UIScrollView>().Movement = ScrollMovement.Vertical;
        var rows = new GameObject("Rows", area);
        GuildPanelExistingGuildPropRoot list = rows.AddComponent<GuildPanelExistingGuildPropRoot>();
        list.theUIPanel = clip;
        list.cellWidth = 600;
        list.cellHeight = 130;
        // The template sits beside the Rows object, not under it, so it is not one of the list's
        // own children. It is inactive and serves only as propPrefab.
        GuildPanelExistingGuildProp template = Row(area, "Guild");
        template.GameObject.SetActive(false);
        list.propPrefab = template;
        return list;
    }

    private static GuildPanelCreateGuildPopUp CreatePopUp(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "CreatePopUp", PopUpManager.FirstDepth - 1);
        GuildPanelCreateGuildPopUp popUp = go.AddComponent<GuildPanelCreateGuildPopUp>();
        popUp.guildNameInput = Input(go);
        var icons = new GameObject("Icons", go);
        // The range gives 0 to 3, so an icon's place in this array equals its iconIndex. Raising
        // IconCount needs a sprite name from GuildIcons for each new index.
        popUp.singleGuildIcons = [.. Enumerable.Range(0, IconCount).Select(i => Icon(icons, popUp, i))];
        // The button says what it does and what it costs.
        GameObject create = Button(go, "CreateBtn", GuildCaptions.Of("CreateBtn"), popUp.OnCreateGuildBtnClicked);
        // The price is a child label of the button and is built from CreatePrice, so the text
        // follows that constant.
        Label(create, "Price", GuildPanelCreateGuildPopUp.CreatePrice.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + LSCManager.GetLS(LSInfo.钻石));
        Button(go, "CloseBtn", GuildCaptions.Of("CloseBtn"), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static GuildPanelCreatePopUpSingleGuildIcon Icon(GameObject parent, GuildPanelCreateGuildPopUp popUp, int index)
    {
        var go = new GameObject("Icon" + index.ToString(CultureInfo.InvariantCulture), parent);
        go.AddComponent<UISprite>().SpriteName = GuildIcons.SpriteName(index);
        // Captions count from 1 while indexes count from 0: index 0 reads 图标1 and index 3 reads
        // 图标4.
        Label(go, "Caption", "图标" + (index + 1).ToString(CultureInfo.InvariantCulture));
        GuildPanelCreatePopUpSingleGuildIcon icon = go.AddComponent<GuildPanelCreatePopUpSingleGuildIcon>();
        // The icon component is added before the button because the click handler is bound to that
        // instance.
        go.AddComponent<UIButton>().OnClick.Add(icon.OnClick);
        icon.selectedMark = Hidden(go, "SelectedMark");
        // The back reference and the index tie the icon to its pop-up and to its place among the
        // choices.
        icon.theCreateGuildPopUp = popUp;
        icon.iconIndex = index;
        return icon;
    }

    private static GuildPanelSearchGuildPopUp SearchPopUp(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "SearchPopUp", PopUpManager.FirstDepth - 1);
        GuildPanelSearchGuildPopUp popUp = go.AddComponent<GuildPanelSearchGuildPopUp>();
        popUp.guildNameInput = Input(go);
        Button(go, "SearchBtn", GuildCaptions.Of("SearchBtn"), popUp.OnSearchBtnClicked);
        // The result reuses the list's row layout, so a change in Row alters both places. It
        // starts hidden, as there is no result before a search.
        popUp.theExistingProp = Row(go, "Result");
        popUp.theExistingProp.GameObject.SetActive(false);
        Button(go, "CloseBtn", GuildCaptions.Of("CloseBtn"), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>
    /// Each pop-up calls this for its own field, so text typed in one is not shared with the other.
    /// </summary>
    private static UIInputField Input(GameObject parent)
    {
        var go = new GameObject("NameInput", parent);
        UIInputField input = go.AddComponent<UIInputField>();
        input.Label = Label(go, "Label", "");
        return input;
    }
}
