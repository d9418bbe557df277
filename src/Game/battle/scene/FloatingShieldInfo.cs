/// <summary>One floating shield on the normal tap area: it absorbs taps until its count runs out.</summary>
public class FloatingShieldInfo
{
    /// <summary>Unique among the shields alive at one time; -1 for a placeholder.</summary>
    public int ID;

    /// <summary>Taps still needed; 0 or fewer means broken.</summary>
    public int clickTimes;

    /// <summary>A placeholder held by a shield view before a shield is assigned to it.</summary>
    public FloatingShieldInfo()
        : this(-1, 0)
    {
    }

    public FloatingShieldInfo(int inputID, int inputClickTimes)
    {
        ID = inputID;
        clickTimes = inputClickTimes;
    }
}
