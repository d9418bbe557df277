// Putting a companion picked in the list on a formation or bond place.
public partial class PVPFormationPanel
{
    /// <summary>
    /// The target array follows isForFetter, set when the list was opened, and index counts within
    /// that array. An index out of range places nothing, yet the partner check before it and the
    /// redraw and send after it still run.
    /// </summary>
    public void ChangeRetinue(int index, C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        UIMain? main = UIMain.Instance;
        if (retinue.specialRetinueID > 0)
        {
            C_RetinueFormation? partner = Get2In1Formation().Find(place => place.retinueID == retinue.specialRetinueID);
            if (partner != null)
            {
                main?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.您上阵的随从的专属随从已在阵型中_现在它被取消上阵了));
                // Done before the swap below, so a partner standing on the target place is already
                // 0 and is not carried over to the companion's old place.
                EmptyPlace(partner.formationID);
            }
        }
        int oldFormation = Array.IndexOf(formationRetinueIDs, retinue.ItemID);
        // The bond places are searched only when the formation has no match, so one old place at
        // most is handled.
        int oldFetter = oldFormation >= 0 ? -1 : Array.IndexOf(fetterRetinueIDs, retinue.ItemID);
        bool isFetter = oldFetter >= 0;
        bool placed = oldFormation >= 0 || isFetter;
        if (isForFetter)
        {
            if (index is >= 0 and < fetterCount)
            {
                if (placed)
                {
                    // The target's occupant goes to the old place before the target is
                    // overwritten, which makes a swap. With 7 on bond place 1 and 9 on bond place
                    // 3, moving 7 to 3 leaves 9 on 1; an empty target leaves 0 there.
                    SetOldPlace(isFetter, isFetter ? oldFetter : oldFormation, fetterRetinueIDs[index]);
                }
                fetterRetinueIDs[index] = retinue.ItemID;
            }
        }
        else if (index is >= 0 and < formationCount)
        {
            if (placed)
            {
                SetOldPlace(isFetter, isFetter ? oldFetter : oldFormation, formationRetinueIDs[index]);
                formationRetinueIDs[index] = retinue.ItemID;
            }
            else if (GetCurrentInFormationRetinueNum() >= MostInFormation && formationRetinueIDs[index] < 1)
            {
                // This limit concerns a companion from outside the line-up heading for an empty
                // place. Replacing an occupant leaves the number filled unchanged, so that passes
                // to the next branch.
                main?.PopUpSelfDisappearPopUpPanel(TextFormat.Format(LSCManager.GetLS(LSInfo.不能上阵超过_0_个随从), MostInFormation));
            }
            else
            {
                formationRetinueIDs[index] = retinue.ItemID;
            }
        }
        ApplyInfoFetter();
        changeFormation?.ApplyInfo();
        RefreshRetinueBattlePower();
        RefreshPluss();
        RefreshSetInfoLabel();
        SendFormationToServer();
    }

    private void SetOldPlace(bool fetter, int place, int id)
    {
        if (fetter)
        {
            fetterRetinueIDs[place] = id;
        }
        else
        {
            formationRetinueIDs[place] = id;
        }
    }

    /// <summary>Empties one of the eleven places by its place id.</summary>
    private void EmptyPlace(int placeID)
    {
        if (placeID < formationCount)
        {
            formationRetinueIDs[placeID] = 0;
        }
        else
        {
            // Bond places follow the six formation places in the joint numbering, so id 8 empties
            // bond place 2.
            fetterRetinueIDs[placeID - formationCount] = 0;
        }
    }
}
