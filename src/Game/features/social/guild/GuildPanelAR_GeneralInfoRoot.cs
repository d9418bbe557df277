/*
 * Draws the general information tab from the guild detail cached in GameData and keeps no copy of
 * it. ApplyInfo fills the texts, then passes the player's own position to
 * ApplyPlayerUnionIdentity, which decides the buttons. GuildPanelAffairRoot calls it when the tab
 * opens and again after a text change.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The general information tab: icon, name, level, members, master, both announcements and the player's buttons.</summary>
public class GuildPanelAR_GeneralInfoRoot : Component
{
    public UISprite? guildIcon;
    public UILabel? guildNameLabel;
    public UILabel? guildLevelLabel;
    public UILabel? memberNumLabel;
    public UILabel? masterNameLabel;
    public UILabel? internalAnnoucementLabel;
    public UILabel? externalAnnoucementLabel;
    public GameObject? internalAnnouncementChangeGO;
    public GameObject? externalAnnoucementChangeGO;
    public GameObject? quitBtn;
    public GameObject? retireBtn;

    public void ApplyInfo()
    {
        // Without a cached guild nothing is touched, so earlier texts and buttons stay as they
        // were.
        if (GameData.Instance.unionDetailCache is not { } guild)
        {
            return;
        }
        guildIcon?.SpriteName = GuildIcons.SpriteName(guild.unionIcon);
        guildNameLabel?.Text = guild.unionName ?? "";
        guildLevelLabel?.Text = "Lv." + guild.unionLevel.ToString(CultureInfo.InvariantCulture);
        // Members come from the cached list, capacity from the level's config row: 12 members with
        // a capacity of 30 read "12/30".
        memberNumLabel?.Text = guild.memberList.Count.ToString(CultureInfo.InvariantCulture) + "/"
            + GuildConfigManager.GetGuildRankConfig(guild.unionLevel).guildCapacity.ToString(CultureInfo.InvariantCulture);
        // The dashes stay if no member has type 0. If several do, the last one wins.
        string master = "---";
        foreach (C_UnionMemeber member in guild.memberList.Where(member => member.type == 0))
        {
            master = member.name ?? "";
        }
        masterNameLabel?.Text = master;
        ApplyPlayerUnionIdentity(GuildPositions.OwnPosition());
        internalAnnoucementLabel?.Text = guild.notice ?? "";
        externalAnnoucementLabel?.Text = guild.recruitment ?? "";
    }

    /// <summary>Leave for officers below the master and members, disband for the master, edits for master and vice masters.</summary>
    public void ApplyPlayerUnionIdentity(int position)
    {
        (bool quit, bool retire, bool edit) = position switch
        {
            0 => (false, true, true),
            1 => (true, false, true),
            2 => (true, false, false),
            -1 => (false, false, false),
            _ => (quitBtn?.ActiveSelf ?? false, retireBtn?.ActiveSelf ?? false, internalAnnouncementChangeGO?.ActiveSelf ?? false),
        };
        // A position outside -1 to 2 keeps the current states. In that case both edit buttons take
        // the internal one's state.
        quitBtn?.SetActive(quit);
        retireBtn?.SetActive(retire);
        internalAnnouncementChangeGO?.SetActive(edit);
        externalAnnoucementChangeGO?.SetActive(edit);
    }
}
