using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The secret place from the server's copy of the player: a climb starts at floor 1; a floor's fight is begun for the floor the player stands on and its end pays the
/// floor's gem essence and drops and steps on; the automatic climb passes the floors already
/// cleared at once; a reset goes back to floor 1 for one of the day's climbs.
/// </summary>
public sealed class SecretPlaceReplies : IReplySet
{
    /// <summary>What every floor drops besides its essence: item 4, and on every fifth floor a gem.</summary>
    public const int FloorDropItem = 4;

    private readonly Random rolls = ServerRandom.Seeded(1113);

    /// <summary>The floor whose fight was begun and not yet ended, 0 when none.</summary>
    private int fightingFloor;

    public void Register(ReplyRegistry replies)
    {
        replies.Player.secretPlace ??= new SecretPlaceInfoProto();
        ModePurchases.Counter(replies.Player, ModePurchases.SecretPlace, SampleTables.SecretPlaceClimbsPerDay);
        replies.On(ProtoMsgDefine.C2S_BEGIN_SECRETPLACE_FIGHT, frame => [Begin(replies.Player, ReplyRegistry.Decode<BeginSecretPlaceFightRequestProto>(frame).currentFloor)]);
        replies.On(ProtoMsgDefine.C2S_END_SECRETPLACE_FIHGT, frame => End(replies.Player, ReplyRegistry.Decode<EndSecretPlaceFightRequestProto>(frame).currentFloor));
        replies.On(ProtoMsgDefine.C2S_RESET_SECRETPLACE, _ => [Reset(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_BEGIN_AUTO_UP, _ => AutoUp(replies.Player));
    }

    private static ChallengeInfoProto Counter(EnterGameCharProto player) =>
        ModePurchases.Counter(player, ModePurchases.SecretPlace, SampleTables.SecretPlaceClimbsPerDay);

    public static List<ItemProto> Drops(int floor)
    {
        List<ItemProto> drops = [new ItemProto { type = 5, id = FloorDropItem, num = 1 }];
        if (floor % 5 == 0)
        {
            drops.Add(new ItemProto { type = 3, id = SampleTables.Gem(SampleTables.GemSlotColours[0], floor / 5), num = 1 });
        }
        return drops;
    }

    private PeerFrame Begin(EnterGameCharProto player, int floor)
    {
        SecretPlaceInfoProto place = player.secretPlace!;
        ChallengeInfoProto counter = Counter(player);
        var reply = new BeginSecretPlaceFightResponseProto { currentFloor = place.currentFloor };
        if (floor != place.currentFloor)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (place.currentFloor > SampleTables.SecretPlaceFloors)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else if (place.currentFloor == 0 && counter.battleTimes >= counter.totalTimes)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else
        {
            // The day's first climb is the one the player starts from floor 0: it uses none of
            // the counted climbs, which only the resets use (the begin reply has no counter to tell).
            if (place.currentFloor == 0)
            {
                place.currentFloor = 1;
            }
            fightingFloor = place.currentFloor;
            reply.currentFloor = place.currentFloor;
            reply.energy = SampleTables.FloorEnergy(place.currentFloor);
            reply.items.AddRange(Drops(place.currentFloor));
            reply.seed = rolls.Next();
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_BEGIN_SECRETPLACE_FIGHT, reply);
    }

    private List<PeerFrame> End(EnterGameCharProto player, int floor)
    {
        SecretPlaceInfoProto place = player.secretPlace!;
        var reply = new EndSecretPlaceFightResponseProto { nextFloor = place.currentFloor, highestFloor = place.highestFloor };
        List<PeerFrame> frames = [];
        if (fightingFloor == 0 || floor != fightingFloor)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else
        {
            fightingFloor = 0;
            frames.AddRange(PayFloor(player, floor, reply.items));
            reply.energy = SampleTables.FloorEnergy(floor);
            place.currentFloor = floor + 1;
            place.highestFloor = Math.Max(place.highestFloor, floor);
            reply.nextFloor = place.currentFloor;
            reply.highestFloor = place.highestFloor;
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_END_SECRETPLACE_FIHGT, reply));
        return frames;
    }

    /// <summary>A floor's essence and drops, on the server's copy and as the pushes the client applies.</summary>
    private static List<PeerFrame> PayFloor(EnterGameCharProto player, int floor, List<ItemProto> paid)
    {
        List<PeerFrame> frames = [];
        player.energy += SampleTables.FloorEnergy(floor);
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_HUMAN_ENERGY_CHANGE, new EnergyChangeProto { energy = player.energy }));
        foreach (ItemProto drop in Drops(floor))
        {
            frames.Add(PlayerWallet.Change(player, drop.id, drop.num, drop.type));
            paid.Add(drop);
        }
        return frames;
    }

    private PeerFrame Reset(EnterGameCharProto player)
    {
        SecretPlaceInfoProto place = player.secretPlace!;
        ChallengeInfoProto counter = Counter(player);
        var reply = new ResetResponseProto { battleTimes = counter.battleTimes };
        if (place.currentFloor == 0)
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (counter.battleTimes >= counter.totalTimes)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else
        {
            counter.battleTimes++;
            place.currentFloor = 1;
            fightingFloor = 0;
            reply.battleTimes = counter.battleTimes;
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_RESET_SECRETPLACE, reply);
    }

    /// <summary>Passes every floor from the current one up to the highest already cleared, paying each.</summary>
    private List<PeerFrame> AutoUp(EnterGameCharProto player)
    {
        SecretPlaceInfoProto place = player.secretPlace!;
        var reply = new BeginAutoUpResponseProto { highestFloor = place.highestFloor, nextFloor = place.currentFloor };
        List<PeerFrame> frames = [];
        if (place.highestFloor < 1)
        {
            reply.result = ServerErrors.NothingCleared;
        }
        else if (place.currentFloor < 1 || place.currentFloor > place.highestFloor)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else
        {
            for (int floor = place.currentFloor; floor <= place.highestFloor; floor++)
            {
                frames.AddRange(PayFloor(player, floor, reply.items));
                reply.energy += SampleTables.FloorEnergy(floor);
            }
            fightingFloor = 0;
            place.currentFloor = place.highestFloor + 1;
            reply.nextFloor = place.currentFloor;
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_BEGIN_AUTO_UP, reply));
        return frames;
    }
}
