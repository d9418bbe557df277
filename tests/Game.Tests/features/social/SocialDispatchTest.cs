/*
 * Gives the social handler tests a main UI put together from bare objects instead of loaded
 * screens. The constructor hangs the message box, guild, mailbox and mail detail panels on the
 * shell, sets up the player's profile and raises the wait overlay last. A derived test then feeds
 * in a message and reads BoxShown, BoxText, WaitOverlay or the cached guild.
 */
using Game.Tests.Net.Dispatch;
using Engine;
using Engine.UI;
using Game.Tests.UI.Shell;

namespace Game.Tests.Features.Social;

/// <summary>
/// Base of the social handler tests: the main UI in the main scene with a message box, the
/// wait overlay up as after a request, and the guild, friend, mail and chat screens present.
/// </summary>
public abstract class SocialDispatchTest : DispatchTest
{
    /// <summary>
    /// The id of the player's own profile; a member given this id to CacheGuild is the player.
    /// </summary>
    protected const int OwnID = 7001;

    private protected readonly ShellFixture Ui;
    protected readonly GeneralPopUpPanel Box;
    protected readonly GuildPanel Guild;

    protected SocialDispatchTest()
    {
        Ui = new ShellFixture();
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        Box = BuildBox(Ui.Root);
        Shell.thePopUpPanel = Box;
        Guild = new GameObject("Guild", Ui.PanelHolder).AddComponent<GuildPanel>();
        // The guild roots are all components of the one Guild object, so switching the GameObject
        // of one root on or off switches them all.
        Guild.notInGuildRoot = Guild.GameObject.AddComponent<GuildPanelNotInGuildRoot>();
        GuildPanelAlreadyInGuildRoot inGuild = Guild.alreadyInGuildRoot = Guild.GameObject.AddComponent<GuildPanelAlreadyInGuildRoot>();
        inGuild.guildAffairRoot = Guild.GameObject.AddComponent<GuildPanelAffairRoot>();
        inGuild.guildAffairRoot.unionApplicantRoot = Guild.GameObject.AddComponent<GuildPanelAR_ApplicantRoot>();
        inGuild.guildAffairRoot.unionMemberRoot = Guild.GameObject.AddComponent<GuildPanelAR_MemberFunctionRoot>();
        inGuild.guildAltarRoot = Guild.GameObject.AddComponent<GuildPanelAltarRoot>();
        inGuild.guildShopRoot = Guild.GameObject.AddComponent<GuildPanelShopRoot>();
        inGuild.guildBossRoot = Guild.GameObject.AddComponent<GuildPanelBossRoot>();
        inGuild.guildBossRoot.rewardRoot = Guild.GameObject.AddComponent<GuildPanelBossRootRewardRoot>();
        Shell.theGuildPanel = Guild;
        Shell.theMailBoxPanel = new GameObject("MailBox", Ui.PanelHolder).AddComponent<MailBoxPanel>();
        Shell.theMailDetailPanel = new GameObject("MailDetail", Ui.PanelHolder).AddComponent<MailDetailPanel>();
        Profile.ID = OwnID;
        Profile.unionInfo = new C_UnionInfo();
        // Raised here so that a test can see whether its handler takes the overlay down.
        WaitOverlay.Show();
    }

    protected UIMain Shell => Ui.Shell;

    protected WaitingServerPanel WaitOverlay => Shell.waitingServerPanel!;

    protected bool BoxShown => Box.GameObject.ActiveSelf;

    /// <summary>
    /// The text stays in the label when the box is hidden, so check BoxShown as well.
    /// </summary>
    protected string? BoxText => Box.contentLabel!.Text;

    /// <summary>
    /// Replaces the cached guild and returns the same object, so a test can watch what a handler
    /// does to it. Without members the list is empty, not null.
    /// </summary>
    protected static C_UnionDetail CacheGuild(int id, params (int id, int type)[] members)
    {
        var guild = new C_UnionDetail { id = id };
        foreach ((int memberID, int type) in members)
        {
            guild.memberList.Add(new C_UnionMemeber { id = memberID, type = type });
        }
        GameData.Instance.unionDetailCache = guild;
        return guild;
    }

    public override void Dispose()
    {
        Ui.Dispose();
        base.Dispose();
    }

    private static GeneralPopUpPanel BuildBox(GameObject parent)
    {
        var go = new GameObject("PopUp", parent);
        GeneralPopUpPanel box = go.AddComponent<GeneralPopUpPanel>();
        box.titleLabel = new GameObject("Title", go).AddComponent<UILabel>();
        box.contentLabel = new GameObject("Content", go).AddComponent<UILabel>();
        box.oneButtonRoot = new GameObject("One", go);
        box.twoButtonRoot = new GameObject("Two", go);
        // The box starts hidden, so BoxShown turning true means that the handler opened it.
        go.SetActive(false);
        return box;
    }
}
