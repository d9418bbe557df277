using Peers;
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The aptitude sample: the veteran's ring raised by alchemy, then its detail with the aptitude grade and the raise stars.</summary>
[Collection(StaticsCollection.Name)]
public sealed class AptitudeSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-aptitude-").FullName;

    public override void Dispose()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, null);
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void AptitudeSample_ShowsTheRingsGradeWithItsAlchemyPoints_AndItsStars()
    {
        Environment.SetEnvironmentVariable(LocalPlayerSetting.Variable, "veteran");

        (int code, string output, string errors) = SampleScripts.Run(folder, "aptitude.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        C_Weapon ring = GameData.Instance.playerInfo.GetWeapon(SampleEquipment.Ring);
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(SampleEquipment.Ring);
        float total = RetinueAptitudeRoot.TotalAptitude(ring, row);
        Assert.Equal(104f, total);
        string grade = AptitudeStringConfigManager.GetAptitudeStringConfig((int)total).aptitudeString;
        // The ring's own attributes alone would grade lower: the alchemy points are counted in.
        Assert.NotEqual(AptitudeStringConfigManager.GetAptitudeStringConfig((int)RetinueAptitudeRoot.TotalAptitude(row)).aptitudeString, grade);
        // The slot names its type and, beside it, the piece worn in it.
        int slot = output.IndexOf("> 点击 戒指 " + row.name + "  <UIMain/Screens/LeadingPanel/Slots/Slot2>", StringComparison.Ordinal);
        Assert.True(slot >= 0, output);
        string detail = output[slot..];
        Assert.Contains("   星级: x 42\n   资质\n   " + grade + "\n", detail, StringComparison.Ordinal);
        // The armour beside it: one drawn star, its own grade.
        string armour = detail[detail.IndexOf("> 点击 <  <UIMain/Screens/EquipmentDetailPanel/LeftArrow>", StringComparison.Ordinal)..];
        Assert.Contains("   星级: 1\n   资质\n", armour, StringComparison.Ordinal);
    }
}
