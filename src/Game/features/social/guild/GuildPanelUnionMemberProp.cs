/*
 * Draws one guild member and offers the actions that the viewing player's own position permits.
 * ApplyInfo receives the member together with that position, caches the member and sets marks,
 * texts and buttons. The button handlers work from the cached member: one opens the master's
 * action pop-up, the others send a request with the member's id. Positions are numbers, with 0 for
 * the master, 1 for a vice master and 2 for a plain member.
 */
using Engine;
using Engine.UI;

/// <summary>One member: portrait, position marks and text, name, reborns, last donation, and the buttons the player's position allows.</summary>
public class GuildPanelUnionMemberProp : UICustomProp
{
    public UISprite? portraitIcon;
    public UISprite? border;
    public GameObject? guildMasterMark;
    public GameObject? viceGuildMasterMark;
    public UILabel? memberPositionLabel;
    public UILabel? memberNameLabel;
    public UILabel? rebornTimesLabel;
    public UILabel? lastContributeTimeLabel;
    public GameObject? iroiroFunctionBtn;
    public GameObject? impeachBtn;
    public GameObject? detailBtn;
    public C_UnionMemeber? unionMemberCache;

    public void ApplyInfo(C_UnionMemeber member, int ownPosition)
    {
        ArgumentNullException.ThrowIfNull(member);
        unionMemberCache = member;
        GuildPositions.ApplyPortrait(portraitIcon, border, member.isMale, member.peakArenaGrade);
        // At most one mark is on; a plain member has neither and is recognised by the position
        // text alone.
        guildMasterMark?.SetActive(member.type == 0);
        viceGuildMasterMark?.SetActive(member.type == 1);
        memberPositionLabel?.Text = GuildPositions.PositionText(member.type);
        memberNameLabel?.Text = member.name ?? "";
        rebornTimesLabel?.Text = GuildPositions.Reborns(member.reborns);
        lastContributeTimeLabel?.Text = GuildPositions.LastDonation(member.lastDonateTime, GameTimeManager.instance.Local_MS);
        // The switch is on the viewer's position, while the conditions inside it test the member
        // shown in the row.
        switch (ownPosition)
        {
            case 0:
                // The master can act on everyone but the master's own row.
                iroiroFunctionBtn?.SetActive(member.type != 0);
                impeachBtn?.SetActive(false);
                detailBtn?.SetActive(true);
                break;
            case 1:
            case 2:
                iroiroFunctionBtn?.SetActive(false);
                // Vice masters and plain members have the same rights here: they can impeach, and
                // only on the master's row.
                impeachBtn?.SetActive(member.type == 0);
                detailBtn?.SetActive(true);
                break;
        }
    }

    public void OnIroIroFunctionBtnClicked()
    {
        if (unionMemberCache != null)
        {
            // The pop-up belongs to the member page, not to the row, so it is reached from UIMain;
            // if any link in the chain is missing, the click does nothing.
            UIMain.Instance?.theGuildPanel?.alreadyInGuildRoot?.guildAffairRoot?.unionMemberRoot?.theIroIroFunctionPopUp?.PopUp(unionMemberCache);
        }
    }

    public void OnDetailBtnClicked()
    {
        if (unionMemberCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOCIAL_FRIEND_DETAIL(unionMemberCache.id);
    }

    public void OnImpeachBtnClicked()
    {
        // A row that has not been filled has no id to send, so it returns before the wait panel
        // opens.
        if (unionMemberCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_UNION_IMPEACH_CHAIRMEN(unionMemberCache.id);
    }
}
