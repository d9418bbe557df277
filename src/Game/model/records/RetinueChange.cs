using System.Globalization;

/// <summary>
/// One companion change of the level, rank, star or awakening reply. A value the reply does not
/// carry is -1; the companion takes a value only when it is above 0.
/// </summary>
public partial class C_RetinueChange
{
    public int result;

    /// <summary>Companion id; -1 = no companion (a refresh that concerns none).</summary>
    public int id;
    public int level;
    public int rank;

    /// <summary>The rank before the change; set by the rank-up handler, not by a converter.</summary>
    public int formerRank;
    public int raise;

    /// <summary>Raise levels the star-up reply added; 0 otherwise.</summary>
    public int deltaRaise;
    public int retinueAwakeLevel = -1;
    public int retinueAwakeBranchId = -1;

    /// <summary>The companion's new stats; only a rank-up reply carries them.</summary>
    public C_WeaponAbility? newRuneAbility;

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture, "result = {0} id = {1} level = {2} rank = {3} raise = {4}", result, id, level, rank, raise);
}

/// <summary>New levels and experience of companions that gained experience.</summary>
public partial class C_RetinueExpChange
{
    public List<C_RetinueExpInfo> retinueExpInfoList = new();
}

public partial class C_RetinueExpInfo
{
    public int retinueID;
    public int level;
    public double exp;
}

public partial class C_RetinueSkillInfo
{
    public int skillID;
    public int retinueID;
    public int retinueRank;
}

/// <summary>A companion made from cracks.</summary>
public partial class C_RetinueComposeResponse
{
    public int id;
    public int result;
}

/// <summary>A formation move: slot <see cref="formatioin"/> now holds <see cref="id"/>, and a second slot may change too.</summary>
public partial class C_RetinueInBattleResponse
{
    public int result;
    public int formatioin;
    public int id;
    public int secondFormation;
    public int secondID;

    /// <summary>
    /// The reply carried a second slot. The wire leaves an absent pair at (0, 0), so a pair of
    /// (0, 0) counts as absent: applying it would empty slot 0.
    /// </summary>
    public bool hasSecondPair;
}

/// <summary>Every rune slot filled at once; only holes 0 to 3 are rune slots, 4 and 5 are carried.</summary>
public partial class C_RetinueInLayOneKey
{
    public int id;
    public int result;
    public int runeHole0;
    public int runeHole1;
    public int runeHole2;
    public int runeHole3;
    public int runeHole4;
    public int runeHole5;
}

/// <summary>One rune put into slot <see cref="runesHole"/> (0 to 3).</summary>
public partial class C_RetinueRunesInLay
{
    public int id;
    public int runesHole;
    public int runesID;
    public int result;
}

public partial class C_RuneComposeResult
{
    public int runeID;
    public int num;

    /// <summary>The player's rune-mana total afterwards.</summary>
    public double runeMana;
    public int result;
}

public partial class C_RetinueMyRetinueOnResponse
{
    public int result;
    public int id;
    public int myRetinueId;
}

public partial class C_RetinueMyRetinueOffResponse
{
    public int result;
    public int id;
}

public partial class C_RetinueMyWeaponOnResponse
{
    public int result;
    public int id;
    public int myWeaponId;
}

public partial class C_RetinueMyWeaponOffResponse
{
    public int result;
    public int id;
}

/// <summary>Declared only; no converter builds it.</summary>
public partial class C_RetinueLevelUp
{
    public int id;
    public int level;
    public int result;
}

/// <summary>Declared only; no converter builds it.</summary>
public partial class C_RetinueRankUp
{
    public int id;
    public int rank;
    public int result;
}

/// <summary>Declared only; no converter builds it.</summary>
public partial class C_RetinueStarUp
{
    public int id;
    public int star;
    public int result;
}
