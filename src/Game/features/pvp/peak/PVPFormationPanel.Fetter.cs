/*
 * Edits the bond places and works out which peak bonds the whole line-up completes. The working
 * copy is fetterRetinueIDs: drags and the automatic choice write it first, then redraw the places
 * and the bond text, then send the line-up. MembersAndBonds is the shared source for both the
 * printed list and the automatic choice, and it reads the formation places as well as the bond
 * places. A bond counts as reached when the companion it names is among those members.
 */
using System.Text;

// The bond page: the five bond places, the bond list with its count, and the automatic choice
// of bond partners.
public partial class PVPFormationPanel
{
    /// <summary>
    /// The bond text is wrapped in this colour tag, and PutOnColor reopens it after each coloured
    /// piece.
    /// </summary>
    public const string BondColour = "[FFD995]";

    public void ApplyInfoFetter()
    {
        // The loop below indexes the array up to fetterCount, so another length is logged and
        // nothing is drawn.
        if (fetterRetinueIDs.Length != fetterCount)
        {
            Engine.Log.Error("fetterRetinue count not enougth!");
            return;
        }
        C_PlayerInfo p = GameData.Instance.playerInfo;
        for (int i = 0; i < fetterCount; i++)
        {
            EntourageSingleDetailFetter? place = retinueDetails[i];
            if (place == null)
            {
                continue;
            }
            if (fetterRetinueIDs[i] < 1)
            {
                // An id below 1 means an empty place, which is drawn without looking up a
                // companion.
                place.ApplyInfo();
            }
            else
            {
                place.ApplyInfo(p.GetRetinue(fetterRetinueIDs[i]));
            }
        }
    }

    /// <summary>A drag from bond place a onto bond place b swaps them; onto the remove area (-2) it empties a.</summary>
    public void ChangeRetinueInFetterByDrag(int a, int b)
    {
        if (a is < 0 or >= fetterCount)
        {
            return;
        }
        // The remove area is negative, so it is tested apart from the range of places. Any other
        // target outside 0 to 4, such as NoPlace, changes and sends nothing.
        if (b == RemoveArea)
        {
            fetterRetinueIDs[a] = 0;
            ApplyInfoFetter();
            RefreshSetInfoLabel();
        }
        else if (b is >= 0 and < fetterCount)
        {
            (fetterRetinueIDs[a], fetterRetinueIDs[b]) = (fetterRetinueIDs[b], fetterRetinueIDs[a]);
            ApplyInfoFetter();
        }
        else
        {
            return;
        }
        SendFormationToServer();
    }

    /// <summary>The members (each placed companion and its exclusive partner) and all their bonds, in place order.</summary>
    public (List<int> Members, List<RetinueConfigManger.PeakSetInfo> Bonds) MembersAndBonds()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        var members = new List<int>();
        foreach (C_RetinueFormation place in Get2In1Formation())
        {
            if (place.retinueID < 1)
            {
                continue;
            }
            members.Add(place.retinueID);
            int partner = p.GetRetinue(place.retinueID).specialRetinueID;
            if (partner > 0)
            {
                // The exclusive partner stands on no place itself but counts as a member, so it
                // can complete bonds and brings its own.
                members.Add(partner);
            }
        }
        // Bonds are joined without removing duplicates. If A names B and B names A, that gives two
        // bonds, and both are reached when A and B are members.
        List<RetinueConfigManger.PeakSetInfo> bonds = [.. members.SelectMany(id => RetinueConfigManger.GetRetinueConfig(id).peakSetInfoList)];
        return (members, bonds);
    }

    public void RefreshSetInfoLabel()
    {
        (List<int> members, List<RetinueConfigManger.PeakSetInfo> bonds) = MembersAndBonds();
        totalSetNum = bonds.Count;
        reachedSetNum = bonds.Count(bond => members.Contains(bond.retinueID));
        var text = new StringBuilder();
        text.Append(TextFormat.Format(LSCManager.GetLS(LSInfo.已激活羁绊) + "（{0}/{1}）\n", reachedSetNum, totalSetNum));
        foreach (int member in members)
        {
            RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(member);
            // A member without bonds gets no heading, though it can still complete the bonds of
            // others.
            if (row.peakSetInfoList.Count == 0)
            {
                continue;
            }
            text.Append(row.name).Append("：\n");
            foreach (RetinueConfigManger.PeakSetInfo bond in row.peakSetInfoList)
            {
                bool active = members.Contains(bond.retinueID);
                text.Append(TextFormat.Format(
                    LSCManager.GetLS(LSInfo.与0同时上阵_1巅峰提升2) + "\n",
                    PutOnColor(RetinueConfigManger.GetRetinueConfig(bond.retinueID).name, active),
                    PutOnColor(bond.GetTypeStringValue(), active),
                    PutOnColor(bond.GetValueStringValue(), active)));
            }
        }
        if (setInfoLabel != null)
        {
            setInfoLabel.Text = BondColour + text + "[-]";
        }
        if (fetterNumLabel != null)
        {
            fetterNumLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.羁绊) + "（{0}）", reachedSetNum);
        }
    }

    /// <summary>
    /// The first [-] closes the surrounding bond colour and the end reopens it, so an active X
    /// becomes [-][00ff00]X[-][FFD995] and the text after it keeps the base colour.
    /// </summary>
    public static string PutOnColor(string text, bool active) =>
        (active ? "[-][00ff00]" : "[-][A9A9A9]") + text + "[-]" + BondColour;

    public void OnAutoSelectFettersBtnClick() => AutoSelectFetters();

    /// <summary>Fills the five bond places one by one with the companion completing most bonds; sends only a change.</summary>
    public void AutoSelectFetters()
    {
        int[] before = [.. fetterRetinueIDs];
        // Clearing first leaves the formation alone as the starting members, so companions from
        // the old bond places can be chosen again.
        Array.Clear(fetterRetinueIDs);
        isForFetter = true;
        for (int i = 0; i < fetterCount; i++)
        {
            // Each pick is stored before the next is made, because the choice reads the array
            // anew: the second pick sees the first as a member and can complete its bonds.
            fetterRetinueIDs[i] = AutoSelectOneRetinueForFetter();
        }
        // The comparison goes place by place, so the same companions in another order count as a
        // change.
        if (before.SequenceEqual(fetterRetinueIDs))
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.当前已是羁绊条目最多的组合));
            return;
        }
        ApplyInfoFetter();
        Refresh8Attributes();
        RefreshSetInfoLabel();
        SendFormationToServer();
    }

    /// <summary>The first companion outside the line-up that completes the most bonds (even none); 0 when none is left.</summary>
    public int AutoSelectOneRetinueForFetter()
    {
        (List<int> members, List<RetinueConfigManger.PeakSetInfo> bonds) = MembersAndBonds();
        // Starting at -1 lets a companion that completes no bond still win over none. The strict
        // comparison below keeps the earlier companion on a tie: counts of 0, 2, 2 choose the
        // second.
        int best = -1;
        int chosen = 0;
        foreach (C_Retinue retinue in GameData.Instance.playerInfo.retinueList)
        {
            if (members.Contains(retinue.ItemID))
            {
                continue;
            }
            // Counts the members' bonds that this companion or its exclusive partner would
            // complete. The candidate's own bonds are not weighed.
            int count = bonds.Count(bond => bond.retinueID == retinue.ItemID || bond.retinueID == retinue.specialRetinueID);
            if (count > best)
            {
                best = count;
                chosen = retinue.ItemID;
            }
        }
        return chosen;
    }
}
