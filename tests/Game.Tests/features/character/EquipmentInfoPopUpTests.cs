/*
 * Checks the equipment info pop-up by handing it weapons built in the test and reading back label
 * texts, active flags and the manager's list of open pop-ups. Each test shapes the weapon and,
 * where needed, the shared config of ID 1 first, then calls ApplyInfo, because the texts are built
 * during that call. xUnit makes a new instance for each test, so the constructor supplies a fresh
 * shell every time. The collection attribute keeps the class from running in parallel with others
 * of that collection, which matters because config and unlock data are static.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentInfoPopUpTests : StaticStateTest
{
    private readonly ScreenFixture screens;
    private readonly EquipmentInfoPopUp popUp;
    private readonly PopUpManager manager;

    public EquipmentInfoPopUpTests()
    {
        screens = new ScreenFixture();
        manager = screens.Shell.thePopUpManager!;
        popUp = screens.Shell.theEquipmentInfoPopUp!;
    }

    public override void Dispose()
    {
        // Teardown runs in reverse of construction: the base constructor ran before the screens
        // were built, so its cleanup comes last.
        screens.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AlchemyOnlyAttack_IsListedWithZeroAndGreenBonus()
    {
        // The edits below change the object the lookup returned. They reach the pop-up because it
        // reads the same config for ID 1.
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(1);
        // Damage has a zero base but gains an alchemy bonus below, while HP is zero with no bonus.
        // That separates a zero row kept for its bonus from a row left out.
        config.damage = 0;
        config.HP = 0;
        (config.damageReduction, config.criticalRate, config.criticalDamage, config.parryRate, config.parryDamage) = (1, 1, 1, 1, 1);
        var weapon = new C_Weapon(1);
        weapon.alchemyAttribute.damageATK = 3;

        popUp.ApplyInfo(weapon);

        string text = popUp.equipmentAttibuteLabel!.Text;
        // The base 0 is still printed, then its colour is closed and the bonus of 3 follows in
        // green on the same line.
        Assert.Contains(": 0[-][00FF00]+3\n", text);
        Assert.DoesNotContain(EquipmentInfoPopUp.Text(107) + ": ", text);
        Assert.Contains("[ffd995]" + EquipmentInfoPopUp.Text(109) + ": 1[-]\n", text);
        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.Contains(PopUpManager.PopUpType.EquipmentInfoPopUp, manager.existingPopUpPanelList);
    }

    /// <summary>
    /// Rank 3 opens only the first slot, rank 4 adds the second, and by rank 11 all four are open.
    /// The exact ranks that open the third and fourth are not pinned here.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { true, false, false, false })]
    [InlineData(4, new[] { true, true, false, false })]
    [InlineData(11, new[] { true, true, true, true })]
    public void EnchantSlots_OpenByRank(int rank, bool[] open)
    {
        EquipmentConfigManger.EquipmentConfig config = EquipmentConfigManger.GetEquipmentConfig(1);
        (config.enchantEffectPerfentageFloor, config.enchantEffectPercentageCeiling) = (1f, 1f);
        var weapon = new C_Weapon(1) { rank = rank };
        // There is just one enchant for up to four slots, so a second slot that is open has
        // nothing to show.
        weapon.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = 1, type = 1, value = 0.05f });

        popUp.ApplyInfo(weapon);

        EquipmentInfoPopUpEnchantAttributeProp[] props = popUp.theEnchantPropRoot!.enchantProps;
        Assert.Equal(open, props.Select(p => p.enchantDescriptionLabel!.GameObject.ActiveSelf).ToArray());
        Assert.Equal(open, props.Select(p => !p.lockedMark!.ActiveSelf).ToArray());
        // Floor and ceiling were both set to 1, which the label prints as 100.0% at each end of
        // the range.
        Assert.EndsWith("[808080](100.0% - 100.0%)", props[0].enchantDescriptionLabel!.Text);
        if (open[1])
        {
            Assert.Equal(EquipmentInfoPopUpEnchantAttributeProp.EmptySlotText, props[1].enchantDescriptionLabel!.Text);
        }
    }

    [Fact]
    public void SetEntries_AreSeparatedWithNothingAfterTheLast()
    {
        var weapon = new C_Weapon(1);
        weapon.setInfoList = [new(1, 1, 1), new(2, 1, 1), new(3, 1, 1)];

        popUp.ApplyInfo(weapon);

        string text = popUp.equipmentAttibuteLabel!.Text;
        // The slice starts after the last heading and its two line breaks, so only the set entries
        // are compared.
        string sets = text[(text.LastIndexOf(EquipmentInfoPopUp.Text(114) + "\n\n", StringComparison.Ordinal) + EquipmentInfoPopUp.Text(114).Length + 2)..];
        Assert.Equal(string.Join(" \n", weapon.setInfoList.Select(s => s.ToStringWithPercentage())), sets);
        // Three entries need two separators; a third would mean one trails the last entry.
        Assert.Equal(2, sets.Split(" \n").Length - 1);
    }

    [Fact]
    public void AwakeText_EmptyAndLabelUnmovedWhileLocked_ListedOnceUnlocked()
    {
        // The height of 77 is a marker: if it survives ApplyInfo, the label was not repositioned.
        popUp.extraInfoLabel!.Transform.LocalPosition = new System.Numerics.Vector3(5, 77, 0);
        var weapon = new C_Weapon(1) { awakeLevel = 1 };
        EquipmentConfigManger.GetEquipmentConfig(1).awakePowerIDList = [1, 2];

        popUp.ApplyInfo(weapon);
        Assert.Equal("", popUp.extraInfoLabel.Text);
        Assert.Equal(77, popUp.extraInfoLabel.Transform.LocalPosition.Y);

        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(C_FunctionUnlock.EquipmentAwake);
        popUp.ApplyInfo(weapon);
        // With awakeLevel 1 the first power is described as active and the second as not yet
        // active. Both lines end in a line break, the last one included.
        string expected = "\n\n\n" + EquipmentInfoPopUp.Text(750) + "\n\n"
            + AwakePowerConfigManager.GetAwakePowerConfig(1).GetDesc(true) + "\r\n"
            + AwakePowerConfigManager.GetAwakePowerConfig(2).GetDesc(false) + "\r\n";
        Assert.Equal(expected, popUp.extraInfoLabel.Text);
        // The row height is read after the second ApplyInfo, since the label is placed relative to
        // where the enchant rows stand by then.
        float rowsY = popUp.theEnchantPropRoot!.Transform.LocalPosition.Y;
        Assert.Equal(rowsY - EquipmentInfoPopUp.AwakeTextOffsetBelowEnchants, popUp.extraInfoLabel.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Close_HidesAndDeregisters()
    {
        // Opening first puts the pop-up in the manager's list, so its absence after Close shows
        // that Close removed it.
        popUp.ApplyInfo(new C_Weapon(1));
        popUp.Close();
        Assert.False(popUp.GameObject.ActiveSelf);
        Assert.DoesNotContain(PopUpManager.PopUpType.EquipmentInfoPopUp, manager.existingPopUpPanelList);
    }
}
