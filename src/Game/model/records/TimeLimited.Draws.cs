/*
 * Copies the server's activity messages into plain records that the rest of the client can read
 * without touching the protocol types. Each builder takes one message and returns a new record;
 * the list builders call the matching item builder once per entry and keep the message's order.
 * Nothing is cached or shared between calls, so the builders can run in whatever order the
 * messages arrive. Result codes are copied without being interpreted, which leaves the check to
 * the caller.
 */
using morvik;

// Cube, points cube and altar prayer activities. Cube tiers are numbered from 1: the next draw is
// the tier whose id is the draws made + 1.

public class C_TLActivityCubeInfo
{
    /// <summary>The cube activity's main id.</summary>
    public int relatedMainID;

    /// <summary>Draws made.</summary>
    public int drawTimes;
    /// <summary>
    /// The builder always sets a list, empty when the message has no tiers; null remains only in a
    /// record created without it.
    /// </summary>
    public List<C_TLActivityCubeItem>? itemList;
}

/// <summary>The tier of one cube draw: its diamond price and prize range.</summary>
public class C_TLActivityCubeItem
{
    public int id;
    public int consume;
    public int lowest;
    public int highest;
    public int showLowest;
    /// <summary>
    /// Start and end times are kept as the text the server sent; nothing here parses or checks
    /// them.
    /// </summary>
    public string? startTime;
    public string? endTime;
    public int VIPLevelNeeded;
}

public class C_TLActivityCubeResponse
{
    public int result;

    /// <summary>Diamonds won by the draw.</summary>
    public int diamondNum;
    public int relatedMainID;
    /// <summary>
    /// Stays 0 when the reply has no drawTimes block, so 0 alone does not prove that no draw was
    /// made.
    /// </summary>
    public int drawTimes;
}

/// <summary>Declared; nothing builds or reads it.</summary>
public class C_ActivityCubeResponse
{
    public int result;
    public int diamondNum;
}

public class C_ActivityNewCubeInfo
{
    public List<C_ActivityNewCubeItem> itemList = new();
    public int mainID;
    public bool canDraw;
    public string? drawBeginTime;
    public string? startTime;
    public string? endTime;
    public int drawNum;
    public int curPt;
}

public class C_ActivityNewCubeItem
{
    public int ID;
    public int needPoints;
    /// <summary>
    /// Filled from the message's highest field.
    /// </summary>
    public int higheset;
    public int showLowest;
    public int vipLimit;
}

public class C_ActivityNewCubeDrawResponse
{
    public int result;
    public int diamondNum;
    public int newPt;
    /// <summary>
    /// The builder never leaves this null: a reply without a tier gives a record with ID 0, so test
    /// the ID, not for null.
    /// </summary>
    public C_ActivityNewCubeItem? item;
}

public class C_TLActivityAltarInfo
{
    public List<C_TLActivityAltarItem>? itemList;
}

/// <summary>One prayer window.</summary>
public class C_TLActivityAltarItem
{
    public int id;
    /// <summary>
    /// The window's bounds are numbers, unlike the text times of the cube records, so they can be
    /// compared directly.
    /// </summary>
    public long beginTime;
    public long endTime;
    public bool rewardGotten;
}

public class C_TLActivityAltarPrayResponse
{
    public int result;

    /// <summary>Boss challenges the prayer used up.</summary>
    public int bossBattleTimes;
    public int getDiamond;
    public bool rewardGotten;
}

/// <summary>Declared; nothing builds or reads it.</summary>
public class C_ActivityAltarResponse
{
    public int result;
    public int BossBattleTimes;
    public int getDiamond;
}

public static partial class ClientClass
{
    /// <summary>The draw count comes from the drawTimes block (absent: logged, both 0); the message's own main id is not read.</summary>
    public static C_TLActivityCubeInfo S2C_Build_ActivityCubeInfo(ActivityCubeProto proto)
    {
        var cube = new C_TLActivityCubeInfo { itemList = proto.items.Select(S2C_Build_CubeItem).ToList() };
        // The tiers are already in the record at this point, so a missing block costs only the two
        // counters. With drawTimes left at 0 the next tier works out as id 0 + 1 = 1, the same as
        // for a player who has not drawn.
        if (proto.drawTimes != null)
        {
            cube.relatedMainID = proto.drawTimes.mainId;
            cube.drawTimes = proto.drawTimes.drawTimes;
        }
        else
        {
            MissingPart("proto.drawTimes");
        }
        return cube;
    }

    public static C_TLActivityCubeItem S2C_Build_CubeItem(ActivityCubeItemProto proto)
    {
        return new C_TLActivityCubeItem
        {
            id = proto.id,
            consume = proto.consume,
            lowest = proto.lowest,
            highest = proto.highest,
            showLowest = proto.showLowest,
            startTime = proto.startTime,
            endTime = proto.endTime,
            VIPLevelNeeded = proto.vipLimit,
        };
    }

    public static C_TLActivityCubeResponse S2C_BuildActivityCubeResponse(ActivityCubeResponseProto proto)
    {
        var response = new C_TLActivityCubeResponse { result = proto.result, diamondNum = proto.diamondNum };
        // An absent block is passed over without the MissingPart call that the info builder makes;
        // result and diamondNum are still delivered.
        if (proto.drawTimes != null)
        {
            response.relatedMainID = proto.drawTimes.mainId;
            response.drawTimes = proto.drawTimes.drawTimes;
        }
        return response;
    }

    public static C_ActivityNewCubeInfo S2C_BuildActivityNewCubeInfo(ActivityNewCubeProto proto)
    {
        return new C_ActivityNewCubeInfo
        {
            itemList = proto.items.Select(item => S2C_BuildActivityNewCubeItem(item)).ToList(),
            mainID = proto.mainId,
            canDraw = proto.canDraw,
            drawBeginTime = proto.drawBeginTime,
            startTime = proto.startTime,
            endTime = proto.endTime,
            drawNum = proto.drawNum,
            curPt = proto.curPoints,
        };
    }

    /// <summary>An absent message gives the default tier.</summary>
    public static C_ActivityNewCubeItem S2C_BuildActivityNewCubeItem(ActivityNewCubeItemProto? proto)
    {
        // Covers both callers, the tier list and the draw reply. A null list entry becomes a tier
        // of zeros instead of being dropped, so the list keeps the message's length and positions.
        if (proto == null)
        {
            return new C_ActivityNewCubeItem();
        }
        return new C_ActivityNewCubeItem { ID = proto.id, needPoints = proto.needPoints, higheset = proto.highest, showLowest = proto.showLowest, vipLimit = proto.vipLimit };
    }

    public static C_ActivityNewCubeDrawResponse S2C_BuildActivityNewCubeDrawResponse(ActivityNewCubeResponseProto proto)
    {
        // newPt comes from curPoints, the field name that also fills curPt in the info record, so
        // it is a balance to store and not an amount to add.
        return new C_ActivityNewCubeDrawResponse
        {
            result = proto.result,
            diamondNum = proto.diamondNum,
            newPt = proto.curPoints,
            item = S2C_BuildActivityNewCubeItem(proto.item),
        };
    }

    public static C_TLActivityAltarInfo S2C_Build_ActivityAltarInfo(ActivityAltarProto proto)
    {
        // A message with no windows gives an empty list, not null.
        return new C_TLActivityAltarInfo { itemList = proto.items.Select(S2C_Build_AltarItem).ToList() };
    }

    public static C_TLActivityAltarItem S2C_Build_AltarItem(ActivityAltarItemProto proto)
    {
        return new C_TLActivityAltarItem { id = proto.id, beginTime = proto.beginTime, endTime = proto.endTime, rewardGotten = proto.rewardGotten };
    }

    /// <summary>The prayer counts as done whatever the result code.</summary>
    public static C_TLActivityAltarPrayResponse S2C_Build_ActivityPrayResponse(ActivityAltarResponseProto proto)
    {
        return new C_TLActivityAltarPrayResponse { result = proto.result, bossBattleTimes = proto.BossBattleTimes, getDiamond = proto.getDiamond, rewardGotten = true };
    }
}
