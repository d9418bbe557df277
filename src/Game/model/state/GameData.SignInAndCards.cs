using Engine;

/// <summary>Sign-in and month-card changes on the profile after login.</summary>
public partial class GameData
{
    /// <summary>
    /// A successful sign reply: the counters from the reply, and the claimed day's state. A day
    /// that the calendar does not hold is logged and left alone.
    /// </summary>
    public void ApplyContSignResponse(C_ContSignResponse reply, int claimedDay)
    {
        C_ContSign? sign = playerInfo.ContSign;
        if (sign == null)
        {
            Log.Warning("ApplyContSignResponse without a sign-in calendar");
            return;
        }
        sign.lastSignDay = reply.lastSignDay;
        sign.signNum = reply.signNum;
        C_ContSignDetail? day = sign.contSignDetailList.Find(detail => detail.day == claimedDay);
        if (day == null)
        {
            Log.Warning("ApplyContSignResponse day = " + claimedDay + " not in the calendar");
            return;
        }
        day.isGottenState = reply.isGotten;
    }

    /// <summary>The month's reset: new month and count, every day back to not claimed.</summary>
    public void ResetContSign(int signMonth, int signNum)
    {
        C_ContSign? sign = playerInfo.ContSign;
        if (sign == null)
        {
            Log.Warning("ResetContSign without a sign-in calendar");
            return;
        }
        sign.signMonth = signMonth;
        sign.signNum = signNum;
        foreach (C_ContSignDetail day in sign.contSignDetailList)
        {
            day.isGottenState = 0;
        }
    }

    /// <summary>A bought month card moves the expiry of every held card with its id; a card the profile does not list is left to the next login.</summary>
    public void ApplyBuyMonthCard(C_BuyMonthCardResponse reply)
    {
        if (playerInfo.vipMonthInfoList == null)
        {
            return;
        }
        foreach (C_VIPMonthInfo card in playerInfo.vipMonthInfoList)
        {
            if (card.id == reply.id)
            {
                card.vipLastDate = reply.DueDate;
            }
        }
    }

    /// <summary>Remembers a diamond pack as bought at least once.</summary>
    public void ApplyBuyDiamond(C_BuyDiamandResponse reply)
    {
        if (!playerInfo.doubleAmountEverBoughtList.Contains(reply.amount))
        {
            playerInfo.doubleAmountEverBoughtList.Add(reply.amount);
        }
    }
}
