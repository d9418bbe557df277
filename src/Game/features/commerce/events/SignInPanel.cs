using Engine;

/// <summary>
/// The daily sign-in page of the hub (type 101): one row per day of the month from the player's
/// sign-in record; the due day is claimed here, and a day with a VIP double once more.
/// </summary>
public class SignInPanel : Component
{
    public SignInPropRoot? thePropRoot;

    /// <summary>The day whose claim is under way; -1 when none.</summary>
    public int targetNumWaitingForConfirm = -1;

    public void ApplyInfo(C_ContSign record) => thePropRoot?.ApplyInfo(record);

    public void RegisterWaitingConfirmNum(int day) => targetNumWaitingForConfirm = day;

    /// <summary>A successful claim: the record takes the reply's counts and the waiting day its new state; only the waiting row redraws.</summary>
    public void OnServerConfirm(C_ContSignResponse response)
    {
        C_ContSign? record = GameData.Instance.playerInfo.ContSign;
        if (record == null)
        {
            return;
        }
        record.lastSignDay = response.lastSignDay;
        record.signNum = response.signNum;
        foreach (C_ContSignDetail day in record.contSignDetailList)
        {
            if (day.day == targetNumWaitingForConfirm)
            {
                day.isGottenState = response.isGotten;
            }
        }
        thePropRoot?.OnServerConfirmed(record);
        targetNumWaitingForConfirm = -1;
    }

    /// <summary>
    /// A refused claim: no row stays waiting, so a later success of another day redraws only
    /// that day; the record is unchanged.
    /// </summary>
    public void OnServerFailedConfirm()
    {
        targetNumWaitingForConfirm = -1;
        thePropRoot?.OnServerFailedConfirmed();
    }
}
