/*
 * Plays both sides of the soul contract from memory: one optional master above the player and one
 * list of followers below. Signing sets the master, approving settles an applicant, and cancelling
 * removes the master or an approved follower. Each handler first works out a result code and
 * changes state only when it is 0. Successful approvals and cancels then send the whole contract
 * as it stands after the change, built by the same method as the info reply.
 */
using morvik;
using static Peers.CommerceLedger;

namespace Peers;

/// <summary>
/// The soul contract: the local player's contract with one follower and two applications
/// waiting, and a scripted player who takes the player as follower when asked. Approvals move an
/// applicant into the followers or drop it; a cancel ends a contract on either side.
/// </summary>
public sealed class ContractReplies : IReplySet
{
    public const int MainID = 611;
    public const int OwnNumber = 1001;
    public const int MasterNumber = 2002;

    /// <summary>
    /// One object serves every signing: the master field points to it while the contract runs, and
    /// signing again after a cancel only renews its sign time.
    /// </summary>
    private readonly ContractPlayerInfoProto scriptedMaster = Partner(201, "Aster", MasterNumber, approved: true, reborns: 4);
    /// <summary>
    /// Followers and applicants share this list and are told apart by isApproved alone: Cato is a
    /// follower, Borin and Dara are waiting.
    /// </summary>
    private readonly List<ContractPlayerInfoProto> followers =
        [Partner(301, "Cato", 3001, approved: true, reborns: 1), Partner(302, "Borin", 3002, approved: false, reborns: 2), Partner(303, "Dara", 3003, approved: false, reborns: 0)];

    /// <summary>
    /// Null means the player has no master; signing requires that, and the contract reply then
    /// carries no main contract.
    /// </summary>
    private ContractPlayerInfoProto? master;

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_INFO, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_INFO, Own(replies.Player))]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_QUERRY, frame => [Query(Read<IntIntProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_SIGN_APPLY, frame => [Sign(Read<IntIntProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_APPROVE, frame => [Approve(replies.Player, Read<ContractApproveProto>(frame))]);
        replies.On(ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_CANCEL, frame => [Cancel(replies.Player, Read<ContractCancelRequestProto>(frame))]);
    }

    private ActivityContractProto Own(EnterGameCharProto player)
    {
        var own = new ActivityContractProto
        {
            contractId = OwnNumber, mainContract = master, contractLevel = 2, contractExp = 30, totalContractExp = 100,
            returnValue = 5f, mainId = MainID, name = player.name ?? "", playerId = player.cid, mainReturnValue = 2,
        };
        own.followContract.AddRange(followers);
        return own;
    }

    private PeerFrame Query(IntIntProto? request)
    {
        // The first value must be the activity's main id and the second the contract number, so
        // only 611 with 2002 finds a contract. A query changes nothing.
        var reply = new ContractRelationProto { result = request == null ? Malformed : request.intValue1 != MainID || request.intValue2 != MasterNumber ? ServerErrors.BadRequest : 0 };
        if (reply.result == 0)
        {
            reply.contract = new ActivityContractProto { contractId = MasterNumber, contractLevel = 3, returnValue = 8f, mainId = MainID, name = scriptedMaster.playerName, playerId = scriptedMaster.playerId };
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_QUERRY, reply);
    }

    /// <summary>The scripted player takes the application at once; a player with a master cannot sign again.</summary>
    private PeerFrame Sign(IntIntProto? request)
    {
        // The ids are tested before the existing master, so a wrong number gets BadRequest even
        // when the player has already signed. This reply carries only the code; the new master
        // appears in the next contract reply.
        int result = request == null ? Malformed : request.intValue1 != MainID || request.intValue2 != MasterNumber ? ServerErrors.BadRequest : master != null ? ServerErrors.AtTheMost : 0;
        if (result == 0)
        {
            master = scriptedMaster;
            master.signTime = LocalServerReplies.LoginTime;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_SIGN_APPLY, new IntValueProto { value = result });
    }

    private PeerFrame Approve(EnterGameCharProto player, ContractApproveProto? request)
    {
        // Only waiting entries match, so answering the same applicant twice gives BadRequest the
        // second time, whether the first answer approved 302 or dropped it.
        ContractPlayerInfoProto? applicant = followers.Find(f => f.playerId == request?.playerId && !f.isApproved);
        var reply = new ContractRelationProto { result = request == null ? Malformed : request.mainId != MainID || applicant == null ? ServerErrors.BadRequest : 0 };
        if (reply.result == 0)
        {
            if (request!.isAgree)
            {
                applicant!.isApproved = true;
                // Both marks are set together, as Partner does for an entry that starts approved;
                // isApproved is the one later lookups test.
                applicant.isContract = true;
                applicant.signTime = LocalServerReplies.LoginTime;
            }
            else
            {
                followers.Remove(applicant!);
            }
            // This must follow the change above, so that the contract sent already shows the new
            // follower or lacks the dropped one.
            reply.contract = Own(player);
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_APPROVE, reply);
    }

    private PeerFrame Cancel(EnterGameCharProto player, ContractCancelRequestProto? request)
    {
        // An applicant still waiting is not found here; it leaves the list only through a refusal
        // in Approve.
        ContractPlayerInfoProto? follower = followers.Find(f => f.playerId == request?.playerId && f.isApproved);
        // The request's playerId is compared with different numbers on each side: the master's
        // contract number, 2002, when isMain is set, and a follower's player id, such as 301, when
        // it is not.
        bool leavesMaster = request is { isMain: true } && master != null && master.contractId == request.playerId;
        var reply = new ContractRelationProto
        {
            result = request == null ? Malformed : request.mainId != MainID || !(leavesMaster || (request is { isMain: false } && follower != null)) ? ServerErrors.BadRequest : 0,
        };
        if (reply.result == 0)
        {
            if (leavesMaster)
            {
                master = null;
            }
            else
            {
                followers.Remove(follower!);
            }
            reply.contract = Own(player);
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_ACTIVITY_CONTRACT_CANCEL, reply);
    }

    /// <summary>
    /// The figures grow with the reborns: 4 give a recharge of 30 * 5 = 150, 40 diamonds provided
    /// and VIP level 4, while 0 give 30, 0 and 0. The offline time lies 36 hours, in milliseconds,
    /// before the login.
    /// </summary>
    private static ContractPlayerInfoProto Partner(int id, string name, int number, bool approved, int reborns) => new()
    {
        playerId = id, playerName = name, contractId = number, isApproved = approved, isContract = approved, reborns = reborns,
        recharge = 30 * (reborns + 1), provideDiamond = 10 * reborns, contractLevel = 1, offLineTime = LocalServerReplies.LoginTime - (36 * 3_600_000L), vipLevel = reborns,
    };
}
