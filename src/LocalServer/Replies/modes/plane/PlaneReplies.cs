using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The plane campaign from the server's own copy: until the player votes, entering shows the vote
/// for the next plane; after it, the 50 × 50 map (a lake of missing cells, a castle, a tower, two
/// monsters and the lands of two other players). A move goes to a side neighbour that has a land
/// and spends its terrain's SP; a station keeps its companions on the land.
/// </summary>
public sealed class PlaneReplies : IReplySet, IRestored
{
    public const int StartLand = 2 + (2 * SampleTables.PlaneMapWidth);
    public const int VoteDays = 1;

    private readonly List<PlanesVoteInfoProto> planes = SamplePlanes();
    // The map is the sample's at every start: only the player's stations on it are kept.
    [NotKept]
    private readonly Dictionary<int, LandProto> lands = SampleLands().ToDictionary(l => l.id);
    private readonly Dictionary<int, StationedProto> stations = [];
    // The vote ends a day after the server's clock starts.
    private readonly long voteEnd = LocalServerReplies.LoginTime + (VoteDays * 24L * 3600 * 1000);
    private bool haveVoted;
    private int playerLand = StartLand;
    private int spentSP;

    public void Register(ReplyRegistry replies)
    {
        replies.On(ProtoMsgDefine.C2S_PLANES_ENTER, _ => [Enter(replies.Player)]);
        replies.On(ProtoMsgDefine.C2S_PLANES_VOTE, frame => VoteFor(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_PALNES_MOVE, frame => [Move(ReplyRegistry.Decode<IntValueProto>(frame).value)]);
        replies.On(ProtoMsgDefine.C2S_PLANES_STATION, frame => [Station(ReplyRegistry.Decode<PlayerStationInfoProto>(frame))]);
    }

    /// <summary>The vote until the player voted, then the map.</summary>
    public PeerFrame Enter(EnterGameCharProto player) => haveVoted ? Map() : ReplyRegistry.Frame(ProtoMsgDefine.S2C_PLANES_ENTER, Vote(player));

    /// <summary>A vote weighs one plus the player's VIP level.</summary>
    private static int VoteValue(EnterGameCharProto player) => 1 + player.viplevel;

    private PlanesVoteProto Vote(EnterGameCharProto player)
    {
        var vote = new PlanesVoteProto { endTime = voteEnd, voteValue = VoteValue(player), haveVoted = haveVoted };
        vote.planes.AddRange(planes);
        return vote;
    }

    /// <summary>The vote message has no result: a refused vote answers with the vote as it stands.</summary>
    public List<PeerFrame> VoteFor(EnterGameCharProto player, int planeID)
    {
        PlanesVoteInfoProto? plane = planes.Find(p => p.planesId == planeID);
        if (plane == null || haveVoted)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_PLANES_VOTE, Vote(player))];
        }
        plane.votes += VoteValue(player);
        haveVoted = true;
        return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_PLANES_VOTE, Vote(player)), ReplyRegistry.Frame(ProtoMsgDefine.S2C_PLANES_REFRESH_VOTE, Vote(player))];
    }

    /// <summary>The lands go in two maps, the lower half first, as a server joining regions would send them.</summary>
    private PeerFrame Map()
    {
        var maps = new PlanesMapsProto();
        foreach (bool lower in (bool[])[true, false])
        {
            var map = new MapProto();
            map.land.AddRange(lands.Values.Where(l => (l.id / SampleTables.PlaneMapWidth >= SampleTables.PlaneMapHeight / 2) == lower));
            maps.map.Add(map);
        }
        var reply = new EnterPlanesPVEProto { baseInfo = new PlanesPVEInfoProto { landId = playerLand, SP = spentSP }, planesMapsInfo = maps };
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_PLANES_ENTER_MAPS, reply);
    }

    public PeerFrame Move(int target)
    {
        var reply = new PVEMoveResponseProto { sp = spentSP };
        if (!haveVoted || !lands.TryGetValue(target, out LandProto? land) || !SideNeighbours(playerLand, target))
        {
            reply.result = ServerErrors.BadRequest;
        }
        else if (spentSP + MoveCost(land) > SampleTables.PlaneSPPerDay)
        {
            reply.result = ServerErrors.AtTheMost;
        }
        else
        {
            spentSP += MoveCost(land);
            playerLand = target;
            reply.sp = spentSP;
            reply.landInfo = land;
            // The reply always carries the land's boss record: an empty one (boss 0) where no monster stands.
            reply.bossInfo = land.monsterInfo ?? new LandBossProto();
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_PLANES_MOVE, reply);
    }

    private static int MoveCost(LandProto land) =>
        SampleTables.PlaneMoveCost(land.landType) + (land.buildingType == SampleTables.PlaneCastle ? 1 : 0);

    /// <summary>By cells, not by index, so the end of one row is no neighbour of the next row's start.</summary>
    private static bool SideNeighbours(int from, int to)
    {
        int w = SampleTables.PlaneMapWidth;
        return Math.Abs((from % w) - (to % w)) + Math.Abs((from / w) - (to / w)) == 1;
    }

    private PeerFrame Station(PlayerStationInfoProto request)
    {
        var reply = new PVEStationResponseProto();
        if (!haveVoted || !lands.TryGetValue(request.id, out LandProto? land))
        {
            reply.result = ServerErrors.BadRequest;
        }
        else
        {
            land.stationed = request.station ?? new StationedProto();
            stations[land.id] = land.stationed;
            reply.stationInfos.Add(new PlayerStationInfoProto { id = land.id, station = land.stationed });
        }
        return ReplyRegistry.Frame(ProtoMsgDefine.S2C_PLANES_STATION, reply);
    }

    public void Restored()
    {
        foreach ((int id, StationedProto station) in stations)
        {
            if (lands.TryGetValue(id, out LandProto? land))
            {
                land.stationed = station;
            }
        }
    }

    private static List<PlanesVoteInfoProto> SamplePlanes()
    {
        static PlanesVoteInfoProto Plane(int id, string name, int type, int products, bool guildTarget, string mainEnemy)
        {
            var plane = new PlanesVoteInfoProto { planesId = id, planesName = name, planesType = type, guildTarget = guildTarget, planesSquare = 2500, mainEnemy = mainEnemy, guardEnemy = 1, votes = 3 * id };
            plane.items.AddRange(Enumerable.Range(1, products).Select(i => new PlanesItemProto { type = 5, id = i, num = 10 * i }));
            return plane;
        }
        return
        [
            Plane(1, "翡翠平原", 1, 3, false, "森林巨魔"),
            Plane(2, "熔岩高地", 2, 2, true, "熔岩领主"),
            Plane(3, "寒霜峡谷", 1, 4, false, "冰霜巨龙"),
        ];
    }

    private static IEnumerable<LandProto> SampleLands()
    {
        int w = SampleTables.PlaneMapWidth;
        for (int y = 0; y < SampleTables.PlaneMapHeight; y++)
        {
            for (int x = 0; x < w; x++)
            {
                // A lake: the server sends no land for these cells.
                if (x is >= 10 and <= 12 && y <= 2)
                {
                    continue;
                }
                int terrain = (x + y) % 7 == 0 ? SampleTables.PlaneSand : ((3 * x) + y) % 11 == 0 ? SampleTables.PlaneRock : SampleTables.PlaneGrass;
                var land = new LandProto { id = x + (y * w), landType = terrain, ownerName = "" };
                if (x is 3 or 4 && y is 4 or 5)
                {
                    land.buildingType = SampleTables.PlaneCastle;
                }
                if ((x, y) == (1, 1))
                {
                    land.buildingType = SampleTables.PlaneTower;
                }
                if ((x, y) is (5, 2) or (2, 6))
                {
                    land.monsterInfo = new LandBossProto { bossId = 1, type = 1, level = 1 + x, curHP = 1000 };
                }
                if ((x, y) is (6, 6) or (7, 6))
                {
                    (land.ownerId, land.ownerName) = (9001, "Ilse");
                }
                if ((x, y) == (20, 20))
                {
                    (land.ownerId, land.ownerName) = (9002, "Borin");
                }
                yield return land;
            }
        }
    }
}
