using Testing;

namespace HeadlessClient.Tests;

/// <summary>The hero draw's refusals for a new player: the free draw before a reborn, and a second batch the diamonds left fall short of.</summary>
[Collection(StaticsCollection.Name)]
public sealed class HeroDrawSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-herodraw-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void HeroDrawSample_RefusesTheFreeDrawBeforeAReborn_AndNamesTheShortfallOfASecondBatch()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "herodraw.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        SampleScreenCheck.AssertReadable(text, errors);
        int refused = SampleSteps.AssertInOrder(text, ["> 点击 可以免费抽取", "提示", "转生1次后才可免费抽奖", "> 点击 确定  <UIMain/PopUpPanel/OneButton/CloseBtn>"]);
        // The refusal sent nothing: the first change of the wallet is the batch's, whose fifty draws earn all the points.
        int batch = text.IndexOf("> 点击 ×50", refused, StringComparison.Ordinal);
        Assert.DoesNotContain("\n* ", text[refused..batch], StringComparison.Ordinal);
        int shortfall = SampleSteps.AssertInOrder(text[batch..], ["* ", "钻石 3930 (-1070)", "\n   我的积分: 500\n", "3930/4500", "> 点击 再抽50次", "钻石不足", "您还需要570钻石"]);
        Assert.DoesNotContain("\n* ", text[(batch + shortfall)..], StringComparison.Ordinal);
        Assert.Equal(3930, GameData.Instance.playerInfo.Diamond);
    }
}
