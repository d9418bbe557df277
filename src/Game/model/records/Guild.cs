using Engine;

// The player's own guild records: membership (on the profile) and the guild with its members and
// applicants (in the state store). A member's type is the position: 0 master, 1 vice master, 2 member.

/// <summary>The player's guild membership; unionID 0 or less means no guild (quitting sets -1).</summary>
public partial class C_UnionInfo
{
    public int unionGold;
    public int unionID;
    public long lastQuitTime;

    /// <summary>Guilds the player has applied to.</summary>
    public List<int> unionApplyIDList = new();
    public int bossChallengeTimes;
    public bool bossBoxClaimed;
    public bool bossUnionGoldClaimed;
}

/// <summary>The player's guild with its members and pending applicants.</summary>
public partial class C_UnionDetail
{
    public int id;
    public string? unionName;
    public int unionLevel;
    public int unionIcon;

    /// <summary>Recruiting text shown in the guild list.</summary>
    public string? recruitment;
    public string? notice;
    public List<C_UnionMemeber> memberList = new();
    public double unionExp;
    public List<C_UnionMemeber> requestMemeberList = new();

    /// <summary>Removes the last applicant with this id; no match changes nothing.</summary>
    public void RemoveFromRequestMemeberList(int memberID)
    {
        int position = requestMemeberList.FindLastIndex(member => member.id == memberID);
        if (position >= 0)
        {
            requestMemeberList.RemoveAt(position);
        }
    }

    /// <summary>
    /// An accepted application: every applicant with this id is copied to the end of the member
    /// list, and the last of them leaves the applicant list.
    /// </summary>
    public void ShiftRequestMemeberToMemberList(int memberID)
    {
        int lastMatch = -1;
        for (int i = 0; i < requestMemeberList.Count; i++)
        {
            if (requestMemeberList[i].id != memberID)
            {
                continue;
            }
            var copy = new C_UnionMemeber();
            copy.CopyFrom(requestMemeberList[i]);
            memberList.Add(copy);
            lastMatch = i;
        }
        if (lastMatch >= 0)
        {
            requestMemeberList.RemoveAt(lastMatch);
        }
    }

    /// <summary>The position of the last member with this id; -1 (logged) when there is none.</summary>
    public int GetTargetPlayerPosition(int memberID)
    {
        int position = memberList.FindLastIndex(member => member.id == memberID);
        if (position < 0)
        {
            Log.Error("Unexpected");
            return -1;
        }
        return memberList[position].type;
    }

    public bool AlreadyHaveViceMaster() => memberList.Exists(member => member.type == 1);
}

public class C_UnionMemeber
{
    public int id;

    /// <summary>Position: 0 master, 1 vice master, 2 member.</summary>
    public int type;
    public long lastOnlineTime;
    public string? name;
    public int lv;
    public int reborns;
    public int icon;

    /// <summary>0 or less: none.</summary>
    public int peakArenaGrade;
    public bool isMale;

    /// <summary>0: never donated.</summary>
    public long lastDonateTime;

    public void CopyFrom(C_UnionMemeber targetUnionMember)
    {
        id = targetUnionMember.id;
        type = targetUnionMember.type;
        lastOnlineTime = targetUnionMember.lastOnlineTime;
        name = targetUnionMember.name;
        lv = targetUnionMember.lv;
        reborns = targetUnionMember.reborns;
        icon = targetUnionMember.icon;
        peakArenaGrade = targetUnionMember.peakArenaGrade;
        isMale = targetUnionMember.isMale;
        lastDonateTime = targetUnionMember.lastDonateTime;
    }
}
