/*
 * Shows one member with the actions that fit the member's position, and sends the chosen one.
 * PopUp caches the member and places three buttons; each button opens a confirmation box whose
 * callback is the matching Impl method. The Impl methods all go through Send, which takes the id
 * from the cached member. PopUp therefore has to run before any action can reach the server.
 */
using Engine;
using Engine.UI;

/// <summary>The master's actions on a member: hand over, appoint or dismiss a vice master, kick; each asks first.</summary>
public class GuildPanelIroIroMemberFunctionPopUp : Component
{
    /// <summary>
    /// The three slots hold positions only: ShowBtn copies their LocalPosition to the buttons it
    /// shows.
    /// </summary>
    public Transform? left;
    public Transform? middle;
    public Transform? right;
    public UISprite? portraitIcon;
    public UISprite? border;
    public UILabel? memberNameLabel;
    public UILabel? rebornTimesLabel;
    public UILabel? lastContributeTimeLabel;
    public GameObject? becomeGuildMasterBtn;
    public GameObject? becomeViceGuildMasterBtn;
    public GameObject? becomeGuildMemberBtn;
    public GameObject? kickBtn;
    public C_UnionMemeber? memberCache;

    public void PopUp(C_UnionMemeber member)
    {
        ArgumentNullException.ThrowIfNull(member);
        memberCache = member;
        GameObject.SetActive(true);
        // The position comes from the cached guild, looked up by id, and is -1 when no guild is
        // cached.
        int type = GameData.Instance.unionDetailCache?.GetTargetPlayerPosition(member.id) ?? -1;
        GuildPositions.ApplyPortrait(portraitIcon, border, member.isMale, member.peakArenaGrade);
        memberNameLabel?.Text = member.name ?? "";
        rebornTimesLabel?.Text = GuildPositions.Reborns(member.reborns);
        lastContributeTimeLabel?.Text = GuildPositions.LastDonation(member.lastDonateTime, GameTimeManager.instance.Local_MS);
        // Position 2 is a plain member, who can be made vice master; position 1 is a vice master,
        // who can be dismissed instead. Handing over and kicking are offered for both.
        if (type == 2)
        {
            ShowBtn(becomeGuildMasterBtn, becomeViceGuildMasterBtn, kickBtn);
        }
        else if (type == 1)
        {
            ShowBtn(becomeGuildMasterBtn, becomeGuildMemberBtn, kickBtn);
        }
    }

    /// <summary>
    /// Nothing is sent by the click itself; the Impl method is passed as the callback for the
    /// confirmation.
    /// </summary>
    public void BecomeGuildMasterBtnClicked() => Ask(LSInfo.您要将其任命为会长吗, BecomeGuildMasterImpl);

    public void BecomeViceGuildMasterBtnClicked() => Ask(LSInfo.您要将其任命为副会长吗, BecomeViceGuildMasterImpl);

    public void BecomeGuildMemberBtnClicked() => Ask(LSInfo.确定要罢免他吗, BecomeGuildMemberImpl);

    public void KickBtnClicked() => Ask(LSInfo.确定要踢掉他吗, KickImpl);

    public void BecomeGuildMasterImpl() => Send(id => NetSender.instance.SEND_UNION_CHAIREMEN_DEMISE(id));

    /// <summary>
    /// Appointing and dismissing share one request, told apart by the second argument: 0 appoints,
    /// 1 dismisses.
    /// </summary>
    public void BecomeViceGuildMasterImpl() => Send(id => NetSender.instance.SEND_UNION_APPOINT_VICE_PRESIDENT(id, 0));

    public void BecomeGuildMemberImpl() => Send(id => NetSender.instance.SEND_UNION_APPOINT_VICE_PRESIDENT(id, 1));

    public void KickImpl() => Send(id => NetSender.instance.SEND_UNION_KCIKMEMBER(id));

    public void OnCloseBtnClicked() => GameObject.SetActive(false);

    /// <summary>
    /// All four buttons are hidden first, because appoint and dismiss share the middle slot and the
    /// one left from the previous member would overlap the other.
    /// </summary>
    private void ShowBtn(GameObject? first, GameObject? second, GameObject? third)
    {
        becomeGuildMasterBtn?.SetActive(false);
        becomeViceGuildMasterBtn?.SetActive(false);
        becomeGuildMemberBtn?.SetActive(false);
        kickBtn?.SetActive(false);
        (GameObject? Button, Transform? Slot)[] placed = [(first, left), (second, middle), (third, right)];
        foreach ((GameObject? button, Transform? slot) in placed)
        {
            // A missing button leaves its slot empty and the others keep theirs; a missing slot
            // shows the button where it already stands.
            if (button == null)
            {
                continue;
            }
            button.SetActive(true);
            if (slot != null)
            {
                button.Transform.LocalPosition = slot.LocalPosition;
            }
        }
    }

    private static void Ask(LSInfo text, Action confirm) =>
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(text), confirm, null);

    /// <summary>
    /// The member is read when the action is confirmed, not when the question is asked, and without
    /// one neither the wait panel nor a request starts.
    /// </summary>
    private void Send(Action<int> request)
    {
        if (memberCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        request(memberCache.id);
    }
}
