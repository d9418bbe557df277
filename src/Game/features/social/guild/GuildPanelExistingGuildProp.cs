/*
 * Draws one guild as a row and sends the player's application to it or the withdrawal. List data
 * enters through the override, which checks its type and passes it on to the typed ApplyInfo,
 * while the search result calls the typed one directly. The drawn summary is kept in infoCache,
 * which the buttons read for the guild's id and the owners use to redraw the row after an
 * application is confirmed.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One guild of the list or of a search: icon, name, level, members, master, announcement and the apply or withdraw button.</summary>
public class GuildPanelExistingGuildProp : TreskoProp
{
    public UISprite? guildIcon;
    public UILabel? guildeNameLabel;
    public UILabel? guildLevelLabel;
    public UILabel? guildCapacityLabel;
    public UILabel? guildMasterNameLabel;
    public UILabel? guildAnnouncementLabel;
    public GameObject? alreadyFullMark;
    public GameObject? applyGuildBtn;
    public GameObject? cancelApplicationBtn;
    public C_UnionSummary? infoCache;

    /// <summary>The members' caption, shown only once the row shows a guild: the list's end markers are unfilled copies of the row.</summary>
    internal GameObject? capacityCaption;

    public override void ApplyInfo(TreskoPropData? data)
    {
        if (data == null)
        {
            // The cast selects the typed overload, which hides the row; passing data itself would
            // call this method again.
            ApplyInfo((C_UnionSummary?)null);
            return;
        }
        if (data is not C_UnionSummary summary)
        {
            Log.Error("Unexpected");
            GameObject.SetActive(false);
            return;
        }
        ApplyInfo(summary);
    }

    public void ApplyInfo(C_UnionSummary? summary)
    {
        if (summary == null)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        infoCache = summary;
        // The summary carries only the level and the member count, so the capacity is looked up
        // from the level's configuration.
        int capacity = GuildConfigManager.GetGuildRankConfig(summary.unionLevel).guildCapacity;
        guildIcon?.SpriteName = GuildIcons.SpriteName(summary.unionIcon);
        // Guild names and announcements are other players' texts shown as they come.
        guildeNameLabel?.Text = summary.unionName ?? "";
        guildLevelLabel?.Text = "Lv." + summary.unionLevel.ToString(CultureInfo.InvariantCulture);
        guildCapacityLabel?.Text = summary.num.ToString(CultureInfo.InvariantCulture) + "/" + capacity.ToString(CultureInfo.InvariantCulture);
        capacityCaption?.SetActive(true);
        guildMasterNameLabel?.Text = summary.guildMasterName ?? "";
        guildAnnouncementLabel?.Text = summary.recruit ?? "";
        // A full guild, such as 30 members of 30, offers neither button, even to a player who has
        // applied; the return keeps the lines below from switching one on.
        if (summary.num == capacity)
        {
            alreadyFullMark?.SetActive(true);
            applyGuildBtn?.SetActive(false);
            cancelApplicationBtn?.SetActive(false);
            return;
        }
        alreadyFullMark?.SetActive(false);
        // Comparing with true makes missing union info count as not applied, so the apply button
        // shows.
        bool applied = GameData.Instance.playerInfo.unionInfo?.unionApplyIDList.Contains(summary.id) == true;
        applyGuildBtn?.SetActive(!applied);
        cancelApplicationBtn?.SetActive(applied);
    }

    public void OnApplyGuildBtnClicked() => Apply(0);

    public void OnCancelApplicationBtnClicked() => Apply(1);

    /// <summary>
    /// Action 0 applies and 1 withdraws. The buttons do not change here; they follow
    /// unionApplyIDList the next time the row is drawn.
    /// </summary>
    private void Apply(int action)
    {
        if (infoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_APPLY(infoCache.id, action);
    }
}
