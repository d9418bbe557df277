/// <summary>The exclusive links: two companions bound to each other, or a companion bound to a piece.</summary>
public partial class NetReceiverHandler
{
    private const int NoFormationSlot = -1;
    private const int NoLink = 0;

    /// <summary>
    /// Binds the two companions both ways. When the first stands in a formation, the bound one
    /// leaves every slot it held: it fights beside its partner, not in a slot of its own.
    /// </summary>
    public void Handle_RetinueMyRetinue_On(C_RetinueMyRetinueOnResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        foreach (C_Retinue retinue in profile.retinueList)
        {
            if (retinue.ItemID == response.id)
            {
                retinue.specialRetinueID = response.myRetinueId;
            }
            if (retinue.ItemID == response.myRetinueId)
            {
                retinue.specialRetinueID = response.id;
            }
        }
        if (profile.GetRetinue(response.id).relatedFormationID >= 0)
        {
            foreach (C_RetinueFormation slot in profile.retinueFormationList)
            {
                if (slot.retinueID == response.myRetinueId)
                {
                    slot.retinueID = NoFormationSlot;
                }
            }
            foreach (C_Retinue retinue in profile.retinueList)
            {
                if (retinue.ItemID == response.myRetinueId)
                {
                    retinue.relatedFormationID = NoFormationSlot;
                }
            }
        }
        AfterRetinueLinkChange();
    }

    /// <summary>Clears the companion's link and every link that pointed at it.</summary>
    public void Handle_RetinueMyRetinue_Off(C_RetinueMyRetinueOffResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        foreach (C_Retinue retinue in Profile.retinueList)
        {
            if (retinue.ItemID == response.id)
            {
                retinue.specialRetinueID = NoLink;
            }
            if (retinue.specialRetinueID == response.id)
            {
                retinue.specialRetinueID = NoLink;
            }
        }
        AfterRetinueLinkChange();
    }

    public void Handle_RetinueMyWeapon_On(C_RetinueMyWeaponOnResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            SetExclusiveWeapon(response.id, response.myWeaponId);
        }
    }

    public void Handle_RetinueMyWeapon_Off(C_RetinueMyWeaponOffResponse response)
    {
        if (CloseWaitAndCheckReply(response.result))
        {
            SetExclusiveWeapon(response.id, NoLink);
        }
    }

    private static void SetExclusiveWeapon(int retinueID, int weaponID)
    {
        foreach (C_Retinue retinue in Profile.retinueList)
        {
            if (retinue.ItemID == retinueID)
            {
                retinue.specialWeaponID = weaponID;
            }
        }
        AfterRetinueLinkChange();
    }

    private static void AfterRetinueLinkChange()
    {
        RefreshGearStats();
        Store.theSasayakiSystem.CheckAllRetinueSasayakiMark();
        UIMain.Instance?.theRetinueDetailPanel?.RefreshScreen();
    }
}
