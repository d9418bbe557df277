using Testing;

namespace HeadlessClient.Tests;

/// <summary>The palace sample: the statue carousel dragged and tapped, the active statue changed, a shop good previewed, and the description.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PalaceSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-palace-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PalaceSample_TurnsTheCarousel_ChangesTheStatue_AndPreviewsAGood()
    {
        (int code, string output, string errors) = SampleScripts.Run(folder, "palace.txt", speed: 20);

        Assert.True(code == 0, output + errors);
        SampleScreenCheck.AssertReadable(output, errors);
        // The statue mining's two prices each name what they are paid in.
        Assert.Matches(@"\n   消耗信仰: \d+\n", output);
        Assert.Matches(@"\n   消耗钻石: \d+\n", output);
        Assert.DoesNotContain("\n! ", output, StringComparison.Ordinal);
        Assert.Contains("> 拖动 UIMain/Screens/RelicPalacePanel/Mining/Main/Carousel/Ring/Statue0", output, StringComparison.Ordinal);
        // Tapped, and then active, the third statue is the one the carousel turns to the front.
        RPPanelRSMiningStatueRotationRoot carousel = UIMain.Instance!.theRelicPalacePanel!.theSCMiningRoot!.statueCarousel!;
        RPPanelRSMiningDraggableStatue third = carousel.customPropList[2].GetComponent<RPPanelRSMiningDraggableStatue>()!;
        Assert.Equal(0f, third.targetPositionValue);
        // The turn to the tapped statue ended with every statue taking taps again.
        string afterTap = output[output.IndexOf("> 点击 财富圣像  <UIMain/Screens/RelicPalacePanel/Mining/Main/Carousel/Ring/Statue2>", StringComparison.Ordinal)..];
        Assert.Matches(@"\[\d+\] 财富圣像  <UIMain/Screens/RelicPalacePanel/Mining/Main/Carousel/Ring/Statue2>", afterTap);
        // The third statue is the active one, and the main view names it.
        List<C_RelicStatue> statues = GameData.Instance.playerInfo.relicPalaceInfo.relicStatueList;
        Assert.True(statues[2].isActive);
        Assert.False(statues[1].isActive);
        string afterChange = output[output.LastIndexOf("> 点击 财富圣像 1级", StringComparison.Ordinal)..];
        Assert.Contains("   财富圣像\n", afterChange, StringComparison.Ordinal);
        // The preview: the star range and the random attribute lines, no action button.
        string preview = output[output.LastIndexOf("<UIMain/RelicDetailPopUp/Relic>", StringComparison.Ordinal)..];
        Assert.Contains("随机主属性", preview, StringComparison.Ordinal);
        Assert.Contains("随机副属性", preview, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/RelicDetailPopUp/Buttons/", preview[..preview.IndexOf("CloseBtn", StringComparison.Ordinal)], StringComparison.Ordinal);
        // The "?" tells the palace's three parts over the screen, each with the items it spends.
        int help = output.IndexOf("> 点击 ?  <UIMain/Screens/RelicPalacePanel/DescriptionBtn>", StringComparison.Ordinal);
        Assert.True(help > 0, output);
        string description = output[help..output.IndexOf("\n> ", help + 1, StringComparison.Ordinal)];
        Assert.Contains("   " + RelicPalacePanelLayout.Description.Replace("\n", " / ", StringComparison.Ordinal) + "\n", description, StringComparison.Ordinal);
        Assert.Contains("圣核开采：", description, StringComparison.Ordinal);
        Assert.Contains(RelicPalacePanelLayout.RelicSpiritName, description, StringComparison.Ordinal);
        Assert.DoesNotContain("<UIMain/Screens/RelicPalacePanel/Tabs/", description, StringComparison.Ordinal);
    }
}
