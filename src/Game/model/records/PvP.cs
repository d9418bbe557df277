using morvik;

// The PvP round on offer (login data and stage blocks). So far only the brief and its opponents.

public class C_PvPBrief
{
    /// <summary>-1 also marks an absent brief.</summary>
    public int InstanceID = -1;
    public long FinishTime;
    public int CurrentIndex;
    public int PvPContNum;
    public List<C_PvPOpponentBrief> Opponents = new();
    public int groupLevel;
}

public class C_PvPOpponentBrief
{
    public int ID;
    public string? Name;
    public bool IsMale;
    public int Level;
    public int Icon;
    public int Score;
    public int power;

    /// <summary>A card id with a flag each.</summary>
    public List<C_BoolPair> DefenceCards = new();
    public List<int> EquippedWeaponIDs = new();
}

public static partial class ClientClass
{
    public static C_PvPBrief S2C_Build_PvPBrief(PvPBriefProto? proto)
    {
        var brief = new C_PvPBrief();
        if (proto == null)
        {
            return brief;
        }
        brief.InstanceID = proto.instId;
        brief.FinishTime = proto.finishTime;
        brief.CurrentIndex = proto.currentIndex;
        brief.PvPContNum = proto.pvpContNum;
        brief.groupLevel = proto.groupLevel;
        foreach (PvPOpponentBriefProto opponent in proto.opponents)
        {
            brief.Opponents.Add(S2C_Build_PvPOpponentBrief(opponent));
        }
        return brief;
    }

    public static C_PvPOpponentBrief S2C_Build_PvPOpponentBrief(PvPOpponentBriefProto proto)
    {
        var opponent = new C_PvPOpponentBrief
        {
            ID = proto.id,
            Name = proto.name,
            IsMale = proto.isMale,
            Level = proto.level,
            Icon = proto.icon,
            Score = proto.score,
            power = proto.power,
        };
        foreach (IntBoolProto card in proto.defenceCardIds)
        {
            opponent.DefenceCards.Add(new C_BoolPair(card));
        }
        opponent.EquippedWeaponIDs.AddRange(proto.equippedWeaponIds);
        return opponent;
    }
}
