/*
 * Answers talent requests by changing the player's talent pages in place and returning the reply
 * frames. Register ties each request to a method. Create, LevelUp, Lock and Reset find their page
 * through PageInForce, settle on a result code and touch the page only when the request passes.
 * ChangePage instead searches by tabId, and so decides which page the other methods work on next.
 * Talent points are kept per page in remainTalent, while diamonds belong to the player. Reset
 * recomputes what Create and LevelUp charged, so a change to how either one charges must be
 * mirrored there.
 */
using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// Talents on the page in force: a new talent (drawn with the set's seeded random among those not
/// yet on the page) and a level cost talent points; a reset costs diamonds (locked talents count
/// squared), removes the unlocked talents and gives back what they cost; locking and choosing the
/// page in force cost nothing.
/// </summary>
public sealed class TalentReplies : IReplySet
{
    private const int ResetPricePerTalent = 10;
    private readonly Random draws = ServerRandom.Seeded(21);

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_TALENT_CREATE, _ => [Create(replies.Player, draws)]);
        replies.On(ProtoMsgDefine.C2S_TALENT_LEVELUP, frame => [LevelUp(replies.Player, ReplyRegistry.Decode<TalentLevelupRequestProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_TALENT_LOCK, frame => [Lock(replies.Player, ReplyRegistry.Decode<IntIntProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_TALENT_REMOVE, _ => Reset(replies.Player));
        replies.On(ProtoMsgDefine.C2S_CHANGE_TALENT_TAB, frame => [ChangePage(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value)]);
    }

    /// <summary>
    /// Takes the random as a parameter because the method is static; Register passes the set's own
    /// one, so successive creates continue a single sequence.
    /// </summary>
    public static PeerFrame Create(EnterGameCharProto player, Random draws)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(draws);
        TalentSystemProto? page = PageInForce(player);
        // The talent ids run from 1 to SampleTables.Talents. Leaving out those already on the page
        // keeps ids unique there, which the Find by id in LevelUp and Lock relies on.
        List<int> free = page == null ? [] : Enumerable.Range(1, SampleTables.Talents).Where(id => page.talentSkills.All(t => t.id != id)).ToList();
        // The price depends on how many talents the page holds before this one is added, so the
        // first talent costs TalentCreatePrice(0).
        long price = SampleTables.TalentCreatePrice(page?.talentSkills.Count ?? 0);
        // The first failing check decides the code. The null test has to lead, because the points
        // test reads the page.
        int result = page == null ? ServerErrors.BadRequest : free.Count == 0 ? ServerErrors.AtTheMost : page.remainTalent < price ? ServerErrors.ItemsShort : 0;
        if (result != 0)
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_TALENT_CREATE, new TalentCreateResponseProto { result = result });
        }
        // The draw happens only after the checks have passed, so a refused request does not
        // advance the random sequence.
        int id = free[draws.Next(free.Count)];
        page!.talentSkills.Add(new TalentSkillProto { id = id, level = 1 });
        page.remainTalent -= price;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_TALENT_CREATE, new TalentCreateResponseProto { result = 0, id = id, talent = page.remainTalent, tabId = page.tabId });
    }

    public static PeerFrame LevelUp(EnterGameCharProto player, TalentLevelupRequestProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        TalentSystemProto? page = PageInForce(player);
        TalentSkillProto? talent = page?.talentSkills.Find(t => t.id == request.id);
        // This is the price of going from the current level to the next, so it is read before the
        // level is raised.
        double price = talent == null ? 0 : SampleTables.TalentLevelPrice(talent.level);
        int result = talent == null ? ServerErrors.BadRequest : talent.level >= SampleTables.TalentMaxLevel ? ServerErrors.AtTheMost : page!.remainTalent < price ? ServerErrors.ItemsShort : 0;
        if (result != 0)
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_TALENT_LEVELUP, new TalentLevelupResponseProto { result = result, id = request.id });
        }
        talent!.level++;
        // The price is cut to a whole number here, and Reset makes the same cast level by level so
        // that the refund equals the charge.
        page!.remainTalent -= (long)price;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_TALENT_LEVELUP, new TalentLevelupResponseProto { result = 0, id = talent.id, level = talent.level, talent = page.remainTalent, tabId = page.tabId });
    }

    public static PeerFrame Lock(EnterGameCharProto player, IntIntProto request)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(request);
        TalentSystemProto? page = PageInForce(player);
        TalentSkillProto? talent = page?.talentSkills.Find(t => t.id == request.intValue1);
        // The second value must be exactly 0 (unlock) or 1 (lock). Setting the state a talent
        // already has succeeds and changes nothing.
        if (talent == null || request.intValue2 is not (0 or 1))
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_TALENTLOCK, new TalentLockResponseProto { result = ServerErrors.BadRequest, id = request.intValue1 });
        }
        talent.locked = request.intValue2 == 1;
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_TALENTLOCK, new TalentLockResponseProto { result = 0, id = talent.id, locked = request.intValue2, tabId = page!.tabId });
    }

    public static List<PeerFrame> Reset(EnterGameCharProto player)
    {
        ArgumentNullException.ThrowIfNull(player);
        TalentSystemProto? page = PageInForce(player);
        int n = page?.talentSkills.Count ?? 0;
        int k = page?.talentSkills.Count(t => t.locked) ?? 0;
        // With n talents of which k are locked, 5 talents with 2 locked cost (4 + 5 - 2) * 10 = 70
        // diamonds, and with 3 locked (9 + 5 - 3) * 10 = 110.
        int price = ((k * k) + n - k) * ResetPricePerTalent;
        // When k equals n there is nothing to remove. This also covers an empty page, where both
        // are 0.
        int result = page == null || k == n ? ServerErrors.BadRequest : player.diamond < price ? ServerErrors.DiamondsShort : 0;
        if (result != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_TALENT_REMOVE, new TalentRemoveResponseProto { result = result, diamand = player.diamond })];
        }
        // ToList fixes the selection now. A lazy query would come out empty once the talents are
        // removed below, and the answer would list no ids.
        List<TalentSkillProto> removed = page!.talentSkills.Where(t => !t.locked).ToList();
        long refund = 0;
        // Refunds the create prices of the highest counts, from the number kept up to n - 1. With
        // 5 talents and 2 locked, that is the prices at counts 2, 3 and 4, the same ones Create
        // will ask to fill the page again.
        for (int owned = n - removed.Count; owned < n; owned++)
        {
            refund += SampleTables.TalentCreatePrice(owned);
        }
        foreach (TalentSkillProto talent in removed)
        {
            // A talent starts at level 1, so one at level 4 paid the prices of levels 1, 2 and 3,
            // and one still at level 1 adds nothing.
            for (int level = 1; level < talent.level; level++)
            {
                refund += (long)SampleTables.TalentLevelPrice(level);
            }
        }
        page.talentSkills.RemoveAll(t => !t.locked);
        page.remainTalent += refund;
        // Diamonds are spent before the answer is built, because the answer reports
        // player.diamond.
        PeerFrame diamonds = PlayerWallet.SpendDiamonds(player, price);
        var answer = new TalentRemoveResponseProto { result = 0, talent = page.remainTalent, diamand = player.diamond, tabId = page.tabId };
        answer.id.AddRange(removed.Select(t => t.id));
        return [diamonds, ReplyRegistry.Frame(ProtoMsgDefine.S2C_TALENT_REMOVE, answer)];
    }

    public static PeerFrame ChangePage(EnterGameCharProto player, int tabID)
    {
        ArgumentNullException.ThrowIfNull(player);
        // Checked before the loop, since an unknown tabID would otherwise switch off every page
        // and leave none in force. All is true for an empty list, so a player without pages is
        // refused too.
        if (player.talentSkillSystem.All(p => p.tabId != tabID))
        {
            return ReplyRegistry.Frame(ProtoMsgDefine.S2C_CHANGE_TALENT_TAB, new IntIntProto { intValue1 = ServerErrors.BadRequest, intValue2 = tabID });
        }
        foreach (TalentSystemProto page in player.talentSkillSystem)
        {
            page.isEnabled = page.tabId == tabID;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_CHANGE_TALENT_TAB, new IntIntProto { intValue1 = 0, intValue2 = tabID });
    }

    /// <summary>
    /// Gives null when no page is enabled, which the callers turn into BadRequest. If several were
    /// enabled, the first in the list would win.
    /// </summary>
    private static TalentSystemProto? PageInForce(EnterGameCharProto player) => player.talentSkillSystem.FirstOrDefault(p => p.isEnabled);
}
