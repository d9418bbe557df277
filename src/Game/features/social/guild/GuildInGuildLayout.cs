/*
 * Builds the object tree of the in-guild view and stores each part in the fields of one
 * GuildPanelAlreadyInGuildRoot. That component is created first, because the pages and buttons
 * bind their clicks to it or keep a reference to it. MainPage and LevelBar build the parts this
 * class owns, while the other four pages come from their own layout classes. No guild data is read
 * here: the labels stay empty until the view's ApplyInfo runs.
 */
using Engine;
using static LayoutParts;

/// <summary>The in-guild view: the main page with its four function buttons and marks, the four other pages and the description pop-up.</summary>
public static class GuildInGuildLayout
{
    public static GuildPanelAlreadyInGuildRoot Build(GameObject parent)
    {
        var go = new GameObject("InGuild", parent);
        GuildPanelAlreadyInGuildRoot view = go.AddComponent<GuildPanelAlreadyInGuildRoot>();
        view.mainRoot = MainPage(go, view);
        view.guildAffairRoot = GuildAffairLayout.Build(go, view);
        view.guildAltarRoot = GuildAltarLayout.Build(go, view);
        view.guildShopRoot = GuildShopLayout.Build(go, view);
        view.guildBossRoot = GuildBossLayout.Build(go, view);
        // All five pages start inactive, and the view's ShowOnly later turns on the one that is
        // wanted.
        foreach (Component page in new Component[] { view.mainRoot, view.guildAffairRoot, view.guildAltarRoot, view.guildShopRoot, view.guildBossRoot })
        {
            page.GameObject.SetActive(false);
        }
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject description = Modal(go, "DescriptionPopUp", PopUpManager.FirstDepth - 1);
        view.descriptionPopUp = description.AddComponent<UIBasePopUpPanel>();
        // ShowDescription picks among these three by object reference, so each needs its own
        // object under the shared pop-up.
        view.guildMainDescription = Label(description, "Main", "").GameObject;
        view.guildAltarDescription = Label(description, "Altar", "").GameObject;
        view.guildBossDescription = Label(description, "Boss", "").GameObject;
        Button(description, "CloseBtn", GuildCaptions.Of("CloseBtn"), view.OnDescriptionPopUpClosed);
        return view;
    }

    /// <summary>The guild level bar the main, altar and boss pages share.</summary>
    public static GuildLvSlider LevelBar(GameObject parent)
    {
        // Level, fill and progress stay blank until GuildLvSlider.ApplyInfo gets a guild detail.
        // The caption is fixed text, so no field keeps it.
        var go = new GameObject("LevelBar", parent);
        GuildLvSlider bar = go.AddComponent<GuildLvSlider>();
        bar.guildLvLabel = Label(go, "Level", "");
        bar.guildExpSlider = Bar(go, "Exp");
        Label(go, "ProgressCaption", LSCManager.GetLS(LSInfo.经验));
        bar.guildExpProgressLabel = Label(go, "Progress", "");
        return bar;
    }

    private static GuildPanelMainRoot MainPage(GameObject parent, GuildPanelAlreadyInGuildRoot view)
    {
        var go = new GameObject("Main", parent);
        GuildPanelMainRoot page = go.AddComponent<GuildPanelMainRoot>();
        page.theAlreadyInGuildRoot = view;
        page.guildNameLabel = Label(go, "Name", "");
        page.theGuildLvSlider = LevelBar(go);
        page.annoucementLabel = Label(go, "Announcement", "");
        Label(go, "GuildGoldCaption", GuildCaptions.GuildGold);
        page.contributionLabel = Label(go, "GuildGold", "");
        Button(go, "DescriptionBtn", GuildCaptions.Of("DescriptionBtn"), view.OnGuildMainDescriptionBtnClicked);
        // The marks go on the view, not on the page, because the view's UpdateSAM switches them.
        // Each array holds a single mark here.
        view.affairSingleAlertMarks = [Mark(Button(go, "AffairBtn", GuildCaptions.Of("AffairBtn"), page.OnAffairBtnClicked))];
        view.altarSingleAlertMarks = [Mark(Button(go, "AltarBtn", GuildCaptions.Of("AltarBtn"), page.OnAltarBtnClicked))];
        view.shopSingleAlertMarks = [Mark(Button(go, "ShopBtn", GuildCaptions.Of("ShopBtn"), page.OnShopBtnClicked))];
        view.guildBossSingleAlertMarks = [Mark(Button(go, "BossBtn", GuildCaptions.Of("BossBtn"), page.OnBossBtnClicked))];
        return page;
    }

    /// <summary>
    /// The mark is a child of its button, so it is hidden whenever the button or its page is.
    /// </summary>
    private static SingleAlertMark Mark(GameObject button)
    {
        GameObject go = Hidden(button, "Mark");
        return go.AddComponent<SingleAlertMark>();
    }
}
