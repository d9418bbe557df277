/*
 * Compares the text of the companion info pop-up, markup included, with strings built from the
 * localization table. Opened puts the pop-up on the shell and opens it from the detail of
 * companion 1. The text is written on opening, so each test changes locks, config rows and ranks
 * before it calls Opened. Function 62 decides whether the peak parts appear.
 */
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class RetinueInfoTextTests : StaticStateTest
{
    /// <summary>
    /// Looks texts up by number, so the expected strings follow the loaded table and not fixed
    /// wording.
    /// </summary>
    private static string T(int key) => LSCManager.GetLS((LSInfo)key);

    private static RetinueInfoPopUp Opened(RetinueFixture f)
    {
        RetinueInfoPopUp popUp = RetinueInfoPopUpLayout.Build().GetComponent<RetinueInfoPopUp>()!;
        popUp.GameObject.SetParent(f.Screens.Shell.GameObject);
        // The shell opens whatever pop-up this field holds, so it is set before the button is
        // tapped.
        f.Screens.Shell.theRetinueInfoPopUp = popUp;
        f.OpenDetailWithTop();
        f.Screens.TapOnScreen("RetinueDetailPanel/Buttons/InfoBtn");
        return popUp;
    }

    [Fact]
    public void PeakLocked_ShowsNoPeakPart_ADeityOfZeroNoGain_AndNoTrailingSetBreak()
    {
        using var f = new RetinueFixture();
        // The fixture unlocks function 62; the forbidden list overrides that and locks the peak
        // parts again.
        GameData.Instance.functionUnlock.extraServerForbiddenFunctionList.Add(62);

        RetinueInfoPopUp popUp = Opened(f);

        string text = popUp.mainAttributesLabel!.Text;
        Assert.True(popUp.GameObject.ActiveSelf);
        Assert.DoesNotContain(T(782), text, StringComparison.Ordinal);
        Assert.DoesNotContain(T(379) + "（" + T(697), text, StringComparison.Ordinal);
        // A green plus would announce a gain, and a gain of zero must not be printed.
        Assert.DoesNotContain("[00FF00]+", text, StringComparison.Ordinal);
        Assert.StartsWith(T(69) + "\n\n[ffd995]" + T(108) + ": ", text, StringComparison.Ordinal);
        Assert.False(text.EndsWith(" \n", StringComparison.Ordinal));
        Assert.DoesNotContain("【" + T(697) + "】", popUp.theRetinueSkillDetail!.retinueSkillDescriptionLabel[0]!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void PeakOpen_AddsThePeakAptitudes_Stats_AndPeakSkillLines()
    {
        using var f = new RetinueFixture();

        RetinueInfoPopUp popUp = Opened(f);

        string text = popUp.mainAttributesLabel!.Text;
        Assert.Contains(T(782) + "\n\n[ffd995]" + T(783) + ": ", text, StringComparison.Ordinal);
        Assert.Contains(T(379) + "（" + T(697) + "）\n\n", text, StringComparison.Ordinal);
        // Label 1 belongs to the first passive skill; label 0 is the one the locked case checks.
        Assert.Contains("\n[B400FF]【" + T(697) + "】[-]\n", popUp.theRetinueSkillDetail!.retinueSkillDescriptionLabel[1]!.Text, StringComparison.Ordinal);
    }

    // The multipliers are floats: each shows in its own text, not widened to a double's digits.
    [Fact]
    public void Aptitudes_ShowTheFloatMultipliersAsTheyStand()
    {
        using var f = new RetinueFixture();
        // Companion 1 stands in slot 0, the one the detail shows first, so its row has to change
        // before the pop-up opens.
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(1);
        row.dpsMultiplier = 1.2f;
        row.hpMultiplier = 2.3f;
        row.hpsMultiplier = 0.1f;

        string text = Opened(f).mainAttributesLabel!.Text;

        // The lines come in the order attack, HP, healing, not in the order in which HP is named
        // first elsewhere.
        Assert.StartsWith(T(69) + "\n\n[ffd995]" + T(108) + ": 1.2[-]\n[ffd995]" + T(107) + ": 2.3[-]\n[ffd995]" + T(115) + ": 0.1[-]\n\n", text, StringComparison.Ordinal);
        // Peak growths: HP 2.3 + 0.1 × 0.5 and attack 1.2 + 0.1 × 0.5, in single precision.
        Assert.Contains(T(783) + ": " + (2.3f + (0.1f * 0.5f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "[-]", text, StringComparison.Ordinal);
        // Widened to a double, 1.2f would print as 1.2000000476837158 and 0.1f as
        // 0.10000000149011612, so a run of zeros gives the mistake away.
        Assert.DoesNotContain("00000", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The advance counts from its own rank on: with an advance at 3, rank 2 shows 2.5 and rank 3
    /// shows 7.5.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2.5", 474)]   // one rank short of the advance: the base value
    [InlineData(3, 3, "7.5", 473)]   // at the advance: the advanced value
    public void APassiveSkill_ShowsItsValueForTheRank(int rank, int advanceRank, string value, int key)
    {
        using var f = new RetinueFixture();
        // Keeps peak lines out of the description, which is compared as a whole below.
        GameData.Instance.functionUnlock.extraServerForbiddenFunctionList.Add(62);
        RetinueConfigManger.RetinueSkill skill = RetinueConfigManger.GetRetinueConfig(1).retinuePassiveSkill[0];
        // Unlocked from rank 1, so the skill is open in both cases and its lock shade stays off.
        skill.SkillUnlockRank = 1;
        skill.skillAdvanceRank = advanceRank;
        RetinueSkillConfigManager.RetinuePassiveSkillConfig row = RetinueSkillConfigManager.GetRetinuePassiveSkill(skill.SkillID);
        // The bar marks where the value goes: "heals |" with 2.5 becomes "heals 2.5".
        row.description = "heals |";
        row.value = 2.5f;
        row.advancedValue = 7.5f;
        RetinueFixture.Player.retinueList[0].rank = rank;

        RetinueInfoPopUp popUp = Opened(f);

        string rarity = HelperTools.GetRarityChineseName(RetinueConfigManger.GetRetinueRankConfig(advanceRank).rarityColorID);
        // Text 474 takes a second argument, the rarity name of the rank that brings the advance;
        // 473 takes the description alone.
        string expected = (key == 474 ? TextFormat.Format(T(key), "heals " + value + "[ffd995]", rarity) : TextFormat.Format(T(key), "heals " + value + "[ffd995]")) + "[-]";
        Assert.Equal(expected, popUp.theRetinueSkillDetail!.retinueSkillDescriptionLabel[1]!.Text);
        Assert.False(popUp.theRetinueSkillDetail.retinueSkillLockShade[1]!.ActiveSelf);
    }
}
