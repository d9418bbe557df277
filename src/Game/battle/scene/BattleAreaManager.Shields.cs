// The floating shields of the normal version: while one stands, ordinary taps do nothing.
public partial class BattleAreaManager
{
    public const int MAX_SHIELD_NUM = 3;

    /// <summary>Shield identifiers cycle through 0 to this value.</summary>
    public const int MaxShieldID = 10000;

    /// <summary>
    /// The identifier the next new shield will get, not that of the last one made.
    /// </summary>
    public int recentID;
    public List<FloatingShieldInfo> floatingShieldList = [];

    public bool GetFloatingShieldIsActivated() => floatingShieldList.Exists(shield => shield.clickTimes > 0);

    public void CreateShieldOnNormalBattleArea(int shieldNum, int shieldCapacity)
    {
        // Only free places are filled: with 2 shields standing, a request for 3 adds 1; with 3
        // standing, the loop does not run.
        int count = Math.Min(shieldNum, MAX_SHIELD_NUM - floatingShieldList.Count);
        for (int i = 0; i < count; i++)
        {
            floatingShieldList.Add(new FloatingShieldInfo(recentID, shieldCapacity));
            recentID = recentID + 1 > MaxShieldID ? 0 : recentID + 1;
        }
        ApplyShieldsToNormalVersion();
    }

    public void OnFloatingShieldClicked(int shieldID)
    {
        // The spent shield is removed after the loop, because changing a List inside its own
        // foreach throws.
        FloatingShieldInfo? broken = null;
        foreach (FloatingShieldInfo shield in floatingShieldList)
        {
            if (shield.ID != shieldID)
            {
                continue;
            }
            shield.clickTimes--;
            if (shield.clickTimes < 1)
            {
                broken = shield;
            }
        }
        if (broken != null)
        {
            floatingShieldList.Remove(broken);
        }
        // Also needed when no shield broke, since it makes the widget show the lowered count.
        ApplyShieldsToNormalVersion();
    }

    /// <summary>
    /// Leaves recentID running on: hidden widgets keep their old shield, and
    /// ApplyFloatingShieldInfo skips a new shield whose identifier a widget still caches.
    /// </summary>
    public void Clear()
    {
        floatingShieldList.Clear();
        if (NormalVersion is { } normal)
        {
            foreach (BattleAreaNormalVersionFloatingShield widget in normal.floatingShields)
            {
                widget.IsActivated = false;
            }
        }
    }

    private BattleAreaNormalVersion? NormalVersion => theNormalVersion?.GetComponent<BattleAreaNormalVersion>();

    private void ApplyShieldsToNormalVersion() => NormalVersion?.ApplyFloatingShieldInfo(floatingShieldList);
}
