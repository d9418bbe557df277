/*
 * Turns the belief board's reply messages into client records, and declares those records beside
 * three request shapes. S2C_BuildBeliefGoResult is the shared core: it converts one step, calls
 * itself for a nested move, and serves both the fight-end and the travel converter. The upgrade
 * converter likewise handles each upgrade inside a travel result. The converters keep no state and
 * pass result codes through without testing them, so the caller has to check result.
 */
using morvik;

// A step of the board counter and the board's other replies; the request shapes are declared
// with the group though the request builders take plain arguments.

/// <summary>One step; <see cref="moveByEvent"/> chains the further moves an event causes.</summary>
public partial class C_BeliefGoResult
{
    public int result;
    public int currentIndex;
    public int beliefPoint;
    public int beliefThisRound;

    /// <summary>Below 1: none.</summary>
    public int eventId;
    public int eventGainValue;

    /// <summary>Below 1: none.</summary>
    public int bossId;
    public int difficulty;
    public int battleAddPct;
    public long seed;

    /// <summary>The number thrown.</summary>
    public int step;
    public bool isWaitingForBuild;
    /// <summary>
    /// Null ends the chain; follow it in a loop to reach the last move, since the outer
    /// currentIndex describes only its own step.
    /// </summary>
    public C_BeliefGoResult? moveByEvent;
    public int diceNum;
    public List<IntIntProto> buffIDList = new();
    public int beliefAddPct;
    public int beliefDecrease;
}

public class C_BeliefTravelResult
{
    public int result;
    /// <summary>
    /// Steps and upgrades sit in separate lists, each in message order; how the two interleaved is
    /// not recorded.
    /// </summary>
    public List<C_BeliefGoResult> beliefGoResultList = new();
    public List<C_BeliefUpgradeStructureResponse> beliefUpgradeStructureList = new();
}

public class C_BeliefFightEndResponse
{
    public int result;

    /// <summary>Null when the message carries no step.</summary>
    public C_BeliefGoResult? stepInBlock;
    public List<C_Item> itemList = new();
}

public class C_BeliefUpgradeStructureResponse
{
    public int result;
    public int index;
    public int structureID;
    public int beliefThisRound;
    public int beliefDecrease;
}

public class C_BeliefGoRequestProto
{
    /// <summary>1 an ordinary die, 2 a controlled die.</summary>
    public int diceType;

    /// <summary>The chosen number of a controlled die; -1 for an ordinary die.</summary>
    public int mobileDiceValue;
}

/// <summary>
/// Starts with battleInfo null and isBribe false, so a creator sets only what applies.
/// </summary>
public class C_BeliefFightEndRequest
{
    public int index;
    public BattleDetailInfoProto? battleInfo;
    public bool isBribe;
}

public class C_BeliefUpgradeStructureRequest
{
    public int index;
    public int specialSturctureType;
}

public static partial class ClientClass
{
    /// <summary>
    /// Recurses once per nested move: a step whose event causes a move that causes another gives
    /// three linked records, the last with moveByEvent null. The message itself must not be null;
    /// only the nested one is tested.
    /// </summary>
    public static C_BeliefGoResult S2C_BuildBeliefGoResult(BeliefGoResultProto proto)
    {
        var step = new C_BeliefGoResult
        {
            result = proto.result,
            currentIndex = proto.currentIndex,
            beliefPoint = proto.beliefPoint,
            beliefThisRound = proto.beliefThisRound,
            eventId = proto.eventId,
            eventGainValue = proto.eventGainValue,
            bossId = proto.bossId,
            difficulty = proto.difficulty,
            battleAddPct = proto.battleAddPct,
            seed = proto.seed,
            step = proto.step,
            isWaitingForBuild = proto.isWaitingForBuild,
            moveByEvent = proto.moveByEvent != null ? S2C_BuildBeliefGoResult(proto.moveByEvent) : null,
            diceNum = proto.diceNum,
            beliefAddPct = proto.beliefAddPct,
            beliefDecrease = proto.beliefDecrease,
        };
        // Appends to the list the record already created, so buffIDList is empty rather than null
        // when the message lists nothing. The source field is named bufferList.
        step.buffIDList.AddRange(proto.bufferList);
        return step;
    }

    public static C_BeliefUpgradeStructureResponse S2C_BuildBeliefUpgradeStructureResponse(BeliefUpgradeSturctureResponseProto proto) => new()
    {
        result = proto.result,
        index = proto.index,
        structureID = proto.structureId,
        beliefThisRound = proto.beliefThisRound,
        beliefDecrease = proto.beliefDecrease,
    };

    /// <summary>
    /// Tests stepInBlock first because the step converter reads its argument at once and would
    /// throw on null.
    /// </summary>
    public static C_BeliefFightEndResponse S2C_BuildBeliefFightEndResponse(BeliefFigheEndResponseProto proto) => new()
    {
        result = proto.result,
        stepInBlock = proto.stepInBlock != null ? S2C_BuildBeliefGoResult(proto.stepInBlock) : null,
        itemList = BuildItemList(proto.items),
    };

    public static C_BeliefTravelResult S2C_BuildBeliefTravelResult(BeliefTravelResultProto proto)
    {
        var travel = new C_BeliefTravelResult { result = proto.result };
        // AddRange runs the lazy Select here, so every step, with its nested moves, is converted
        // before the method returns.
        travel.beliefGoResultList.AddRange(proto.goResult.Select(S2C_BuildBeliefGoResult));
        travel.beliefUpgradeStructureList.AddRange(proto.upgrade.Select(S2C_BuildBeliefUpgradeStructureResponse));
        return travel;
    }
}
