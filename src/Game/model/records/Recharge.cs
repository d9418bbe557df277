/// <summary>One month card of the player (1 month, 2 luxury month, 3 lifelong, 4 supreme).</summary>
public partial class C_VIPMonthInfo
{
    public int id;

    /// <summary>Expiry date on the game clock.</summary>
    public long vipLastDate;
    public long lastRewardDate;
    public bool getFirst;

    public C_VIPMonthInfo(int id, long vipLastDate, long lastRewardDate, bool getFirst)
    {
        this.id = id;
        this.vipLastDate = vipLastDate;
        this.lastRewardDate = lastRewardDate;
        this.getFirst = getFirst;
    }
}
