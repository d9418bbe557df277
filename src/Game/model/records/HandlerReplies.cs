// One-shot reply records of the player-resource, secret-place, cross-server and survivor
// messages, as far as their handlers read them.

public class C_VIPExpChange
{
    public int vipLevel;
    public double vipExp;
    public double increaseExp;
}

public class C_ActivitySepcialItemChange
{
    public int mainID;
    public List<C_Item> specialItemList = new();
}

public class C_BeginAutoUpResponse
{
    public int result;
    public int highestFloor;
    public double energy;
    public List<C_Item> itemList = new();
    public int nextFloor;
}

public class C_OverServerResponse
{
    public List<C_OverServerItem> overServerItems = new();
}

/// <summary>One cross-server battle window.</summary>
public class C_OverServerItem
{
    public int id;
    public long beginTime;
    public long endTime;
}

public class C_SurvivorTrialEndResponse
{
    public int result;

    /// <summary>The next wave; none when the answer carries none.</summary>
    public C_SurvivorWaveInfo? wave;
}

public partial class C_SurvivorWaveInfo
{
    public int waveID;
    public int bossID;
    public int prefixID;
    public int addSkillID;
    public int difficulty;
    public int altarID;
}
