using morvik;
using SampleData;

namespace Peers;

/// <summary>
/// The alchemy screen. The server holds three recipes, each raising one attribute of a red or
/// higher piece and consuming alchemy stones; a used recipe is replaced in its place. The
/// aptitude a piece may reach is its base times the multiplier of its break-throughs; a
/// break-through is allowed while they are below the rank colour less seven. Refreshing the
/// recipes is free once the countdown has run out, else it costs diamonds.
/// </summary>
public sealed class AlchemyReplies : IReplySet
{
    public const int Recipes = 3;
    public const int LowestRank = 22;
    public const int RefreshDiamonds = 500;
    public const int StonesPerRecipe = 5;

    /// <summary>Time between free refreshes.</summary>
    public const long FreeRefreshEvery = 4 * 3600 * 1000L;

    private readonly Random draws = ServerRandom.Seeded(52);
    private readonly MachineClock sinceStart = MachineClock.StartNew();
    private readonly List<AlchemyFormulaProto> recipes = [];
    private long nextFreeTime;

    public void Register(ReplyRegistry replies)
    {
        for (int id = 1; id <= Recipes; id++)
        {
            recipes.Add(NewRecipe(id));
        }
        replies.On(ProtoMsgDefine.C2S_ENTER_ALCHEMY, _ => [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ENTER_ALCHEMY, Info())]);
        replies.On(ProtoMsgDefine.C2S_ALCHEMY, frame => Use(replies.Player, ReplyRegistry.Decode<IntIntProto>(frame)));
        replies.On(ProtoMsgDefine.C2S_ALCHEMY_BREAK, frame => BreakThrough(replies.Player, ReplyRegistry.Decode<IntValueProto>(frame).value));
        replies.On(ProtoMsgDefine.C2S_ALCHEMY_REFRESH, _ => Refresh(replies.Player));
    }

    /// <summary>The server clock: the login's time plus the time the server has run.</summary>
    private long Now => LocalServerReplies.LoginTime + sinceStart.ElapsedMilliseconds;

    private List<PeerFrame> Use(EnterGameCharProto player, IntIntProto request)
    {
        AlchemyFormulaProto? recipe = recipes.Find(r => r.id == request.intValue1);
        WeaponProto? piece = PlayerWallet.Weapon(player, request.intValue2);
        int code = recipe == null || piece == null ? ServerErrors.BadRequest
            : piece.rank < LowestRank ? ServerErrors.Locked
            : recipe.needItems.Any(need => PlayerWallet.Count(player, need.id) < need.num) ? ServerErrors.ItemsShort
            : RoomLeft(piece) < 1 ? ServerErrors.AtTheMost
            : 0;
        if (code != 0)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ALCHEMY, new AlchemyResponseProto { result = code })];
        }
        var frames = recipe!.needItems.Select(need => PlayerWallet.Change(player, need.id, -need.num)).ToList();
        Raise(piece!.alchemyAttribute ??= new AlchemyAttributeProto(), recipe.increaseType, Math.Min(recipe.increaseNum, RoomLeft(piece)));
        AlchemyFormulaProto next = NewRecipe(recipe.id);
        recipes[recipes.IndexOf(recipe)] = next;
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_ALCHEMY, new AlchemyResponseProto { result = 0, newFormula = next, weaponInfo = piece }));
        return frames;
    }

    private static PeerFrame[] BreakThrough(EnterGameCharProto player, int weaponID)
    {
        WeaponProto? piece = PlayerWallet.Weapon(player, weaponID);
        AlchemyAttributeProto? alchemy = piece?.alchemyAttribute;
        int code = piece == null ? ServerErrors.BadRequest
            : piece.rank < LowestRank ? ServerErrors.Locked
            : (alchemy?.curBreakRank ?? 0) >= SampleTables.RarityColourOf(piece.rank) - 7 ? ServerErrors.AtTheMost
            : 0;
        if (code == 0)
        {
            (piece!.alchemyAttribute ??= new AlchemyAttributeProto()).curBreakRank++;
        }
        return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ALCHEMY_BREAK, new AlchemyBreakResponseProto
        {
            result = code, weaponId = weaponID, curBreakRank = piece?.alchemyAttribute?.curBreakRank ?? 0,
        })];
    }

    private List<PeerFrame> Refresh(EnterGameCharProto player)
    {
        var frames = new List<PeerFrame>();
        if (Now >= nextFreeTime)
        {
            nextFreeTime = Now + FreeRefreshEvery;
        }
        else if (player.diamond < RefreshDiamonds)
        {
            return [ReplyRegistry.Frame(ProtoMsgDefine.S2C_ALCHEMY_REFRESH, new AlchemyRefreshProto { result = ServerErrors.DiamondsShort })];
        }
        else
        {
            frames.Add(PlayerWallet.SpendDiamonds(player, RefreshDiamonds));
        }
        for (int i = 0; i < recipes.Count; i++)
        {
            recipes[i] = NewRecipe(recipes[i].id);
        }
        frames.Add(ReplyRegistry.Frame(ProtoMsgDefine.S2C_ALCHEMY_REFRESH, new AlchemyRefreshProto { result = 0, alchemy = Info() }));
        return frames;
    }

    /// <summary>What alchemy may still add to the piece: its cap less its aptitude now.</summary>
    public static int RoomLeft(WeaponProto piece)
    {
        AlchemyAttributeProto a = piece.alchemyAttribute ?? new AlchemyAttributeProto();
        int baseAptitude = SampleTables.BaseAptitude(piece.id);
        int now = baseAptitude + a.hp + a.damage + a.reduceDamage + a.CriX + a.CriDamage + a.blockX + a.blockDamage;
        return SampleTables.BreakThroughAptitudeMultiplier(a.curBreakRank) * baseAptitude - now;
    }

    /// <summary>Attribute kinds 1 to 7: HP, damage, damage reduction, parry rate, parry damage, critical rate, critical damage.</summary>
    private static void Raise(AlchemyAttributeProto a, int type, int amount)
    {
        switch (type)
        {
            case 1: a.hp += amount; break;
            case 2: a.damage += amount; break;
            case 3: a.reduceDamage += amount; break;
            case 4: a.blockX += amount; break;
            case 5: a.blockDamage += amount; break;
            case 6: a.CriX += amount; break;
            default: a.CriDamage += amount; break;
        }
    }

    private AlchemyProto Info()
    {
        var info = new AlchemyProto { nextFreeTime = nextFreeTime };
        info.formula.AddRange(recipes);
        return info;
    }

    private AlchemyFormulaProto NewRecipe(int id)
    {
        var recipe = new AlchemyFormulaProto { id = id, increaseType = draws.Next(1, 8), increaseNum = 5 * draws.Next(1, 5) };
        recipe.needItems.Add(new ItemProto { id = SampleTables.AlchemyMaterial, num = StonesPerRecipe, type = 5 });
        return recipe;
    }
}
