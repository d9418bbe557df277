/*
 * Gives the resonance and star mark pop-up tests their hero screen, message box, texts and helpers
 * for dressing the profile. The constructor instantiates the hero screen, registers it with the
 * shell and then loads short English texts in place of the real ones, so that tests can assert on
 * exact strings. A derived test adds the levels it needs and puts pieces or companions into the
 * profile before it opens a pop-up. The config tables and the profile are static, so what the
 * helpers add is shared state and not owned by the fixture.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character;

/// <summary>
/// The hero screen from its layout on the screen fixture, with both pop-ups and their ten type
/// rows, the shell's message box, the texts and levels the pop-ups read, and an empty profile
/// the tests dress.
/// </summary>
public abstract class EquipmentBonusPopUpFixture : StaticStateTest
{
    private readonly ScreenFixture screens;

    protected EquipmentBonusPopUpFixture()
    {
        // No sample tables: the tests give the texts and levels the pop-ups read.
        screens = new ScreenFixture(tables: false);
        Shell = screens.Shell;
        Box = Shell.thePopUpPanel!;
        Hero = screens.Instantiate<EquipmentHUD>("SmallPanel/LeadingPanel");
        Shell.theLeadingPanel = Hero;
        Resonance = Hero.theEquipmentResonancePopUp!;
        StarMark = Hero.theEquipmentStarMarkPopUp!;

        AddText(LSInfo.未装备, "none worn");
        AddText(LSInfo.未获得, "none got");
        AddText(LSInfo._件装备达到_, "{0} pieces at {1}");
        AddText(LSInfo.装备总星数达到_, "stars {0}");
        AddText(LSInfo.Lv_装备全属性x_, "Lv{0} need {1} all x{2}");
        AddText(LSInfo.这个位置没有装备, "nothing here");
        AddText(LSInfo.快去装备吧, "go equip");
        // Equipment type names sit at consecutive text IDs from 97: type 1 is 97 and type 10 is
        // 106.
        for (int type = 1; type <= 10; type++)
        {
            AddText((LSInfo)(96 + type), "type" + type);
        }
    }

    protected UIMain Shell { get; }

    protected GeneralPopUpPanel Box { get; }

    protected EquipmentHUD Hero { get; }

    protected EquipmentResonancePopUp Resonance { get; }

    protected EquipmentStarMarkPopUp StarMark { get; }

    protected static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>
    /// Null while the box is hidden, otherwise "title|content", so one assertion covers both
    /// whether it is shown and what it says.
    /// </summary>
    protected string? BoxLine => Box.GameObject.ActiveSelf ? Box.titleLabel!.Text + "|" + Box.contentLabel!.Text : null;

    protected static C_Weapon Piece(int id, int type, int rank = 0, int raise = 0) =>
        new() { ItemID = id, equipmentType = type, rank = rank, raise = raise };

    /// <summary>A companion in a formation slot wearing the piece as its exclusive equipment.</summary>
    protected static void GiveCompanionExclusive(C_Weapon piece)
    {
        // An existing weapon list is kept, so repeated calls add companions. A piece with ID 5
        // gives companion 905, which keeps the companions' IDs apart as long as the pieces' IDs
        // differ.
        Profile.Weapons ??= new C_Weapons();
        Profile.Weapons.Weapons.Add(piece);
        Profile.retinueList.Add(new C_Retinue { ItemID = 900 + piece.ItemID, relatedFormationID = 1, specialWeaponID = piece.ItemID });
    }

    /// <summary>
    /// The level goes into both the dictionary and the list. A repeated level would be ignored by
    /// TryAdd but still be appended to the list, so use each level once per test and add them in
    /// the order the list should have.
    /// </summary>
    protected static void AddStarMarkLevel(int level, int totalNeeded, double up)
    {
        var row = new StarMarkAndResonanceConfigManager.EquipmentStarMarkConfig { starMarkLevel = level, totalStarNeeded = totalNeeded, attributePercentageUp = up };
        StarMarkAndResonanceConfigManager.equipmentStarMarkDic.TryAdd(level, row);
        StarMarkAndResonanceConfigManager.equipmentStarMarkList.Add(row);
    }

    /// <summary>
    /// Fills the dictionary and the list with the same row object; as with star marks, a repeated
    /// level would leave the two out of step.
    /// </summary>
    protected static void AddResonanceLevel(int level, int numNeeded, int rankNeeded, double up)
    {
        var row = new StarMarkAndResonanceConfigManager.EquipmentResonanceConfig
        {
            resonanceLevel = level, equipmentNumNeeded = numNeeded, rankNeeded = rankNeeded, attributePercentageUp = up,
        };
        StarMarkAndResonanceConfigManager.equipmentResonanceDic.TryAdd(level, row);
        StarMarkAndResonanceConfigManager.equipmentResonanceList.Add(row);
    }

    public override void Dispose()
    {
        screens.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The first text stored for a key wins, because TryAdd does not overwrite.
    /// </summary>
    private static void AddText(LSInfo key, string text) =>
        LSCManager.ScriptConfigDic.TryAdd((int)key, new LSCManager.ScriptConfig { ID = (int)key, Description = text });

}
