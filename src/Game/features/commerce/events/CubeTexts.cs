using System.Collections;
using Engine;

/// <summary>What the two cube pages share besides the wheels: the VIP line, the diamond item and the wheels' reset.</summary>
public static class CubeTexts
{
    /// <summary>The VIP level the tier needs, empty when the player has it.</summary>
    public static string VIPNeeded(int level) =>
        GameData.Instance.playerInfo.vipLevel < level ? CommerceTexts.Format(LSInfo.需要VIP_, level) : "";

    public static C_Item Diamonds(int num) => new() { ItemID = (int)REWARD_ITEM_TYPE.Crystal, type = (int)REWARD_ITEM_TYPE.Crystal, Num = num };

    /// <summary>Sets every wheel to 0 a tenth of a second on, once the page has settled.</summary>
    public static IEnumerator ResetWheelsSoon(MysteryCubeSingleDigitKai[] wheels)
    {
        yield return Wait.Seconds(0.1f);
        foreach (MysteryCubeSingleDigitKai wheel in wheels)
        {
            wheel.SetNum(0);
        }
    }
}
