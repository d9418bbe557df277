using System.Globalization;
using System.Text;

// Bag results, the hero's level change and the card collection records.

public class C_ItemUseResult
{
    public int Result;

    /// <summary>Item id used and how many.</summary>
    public C_IntPair UseInfo = new(0, 0);
    public List<C_Item> getItemList = new();

    /// <summary>Relics gained, each of type <see cref="HelperTools.Relic"/> and count 1.</summary>
    public List<C_Item> relicGetItemList = new();
}

public class C_ItemSoldResult
{
    public int result;
    public C_IntPair soldInfo = new(0, 0);
}

/// <summary>The player's level and experience before and after a battle step or result.</summary>
public class C_MasterLevelUp
{
    public bool IsLevelUp;
    public int OldLevel;
    public int NewLevel;
    public double OldExp;
    public double NewExp;
    public double increaseExp;
}

public partial class C_Cards
{
    public List<C_Card> Cards = new();
    public List<C_Card> CardsInMarket = new();
    public int NextCardInstanceID;
    public int BestCardId;
    public int CardNumLimit;
}

public class C_CardLevelUp
{
    public int InstanceID;
    public int OldLevel;
    public int NewLevel;
    public double OldExp;
    public double NewExp;
}

public class C_CardsLevelUp
{
    public List<C_CardLevelUp> Cards = new();
}

public class C_CardAwakeResult
{
    public int CardInstanceID;
    public int AwakeTimes;
    public long LockEndTime;
}

public class C_CardStrengthenResult
{
    public int InstanceID;
    public int HPTrain;
    public int ATKTrain;
    public int DEFTrain;
    public int MIGTrain;
    public int AGITrain;
}

public class C_CardSoldResult
{
    public double Gold;
    public List<C_Reward> Boxes = new();
}

public class C_CardLevelExperience
{
    public int CardInstanceID;
    public int Level;
    public double Experience;
}

/// <summary>One recruit pool of the card-draw shop.</summary>
public class C_CardBagDetail
{
    public int cardType;
    public string? cardName;
    public string? cardDescription;
    public List<C_DrawCardReward> drawCardRewardList = new();

    /// <summary>The week's featured prize; absent when the message has none.</summary>
    public C_DrawCardReward? weekCard;

    /// <summary>Time of the last draw; the recruit view counts the waiting time from it.</summary>
    public long lastRecruitTime;
    public int freeRecruitTimes;
    public int vipLevel;

    /// <summary>1: draws cost the draw ticket (item 50005); any other value: diamonds.</summary>
    public int consumeType;
    public int consumeOneTime;
    public int consumeTenTimes;
    public int consumeFiftyTimes;
    public int sureTimes;

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture,
            $"cardType = {cardType} cardName = {cardName} lastRecruitTime = {lastRecruitTime} freeRecruitTime = {freeRecruitTimes} sureTimes = {sureTimes}");
        if (drawCardRewardList != null)
        {
            text.Append(CultureInfo.InvariantCulture, $" drawCardRewardList.Count = {drawCardRewardList.Count}");
            foreach (C_DrawCardReward prize in drawCardRewardList)
            {
                text.Append(' ').Append(prize.id.ToString(CultureInfo.InvariantCulture));
            }
        }
        return text.ToString();
    }
}
