/*
 * Plays the lockedtab.txt script through the client in a temporary folder, then checks the printed
 * transcript and the static game state that the run leaves behind.
 */
using Testing;

namespace HeadlessClient.Tests;

/// <summary>A function met locked: the death-coin shop's tab tells the new player what opens it, and the shop stays where it was.</summary>
[Collection(StaticsCollection.Name)]
public sealed class LockedTabSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-lockedtab-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void LockedTabSample_TheDeathCoinTabSaysTheFirstRebornOpensIt()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "lockedtab.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        // A step that fails, such as a waitfor that runs out, prints a line starting with "! ".
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        // The shop's title must come after the closing tap, which shows the refusal returned the
        // player to the shop.
        SampleSteps.AssertInOrder(text,
        [
            "> 点击 死亡币商店  <UIMain/Screens/SecretShopPanel/Tabs/DeathCoinTab>",
            "   功能未解锁: 需要转生1次以解锁\n",
            "> 点击 确定  <UIMain/PopUpPanel/OneButton/CloseBtn>",
            "   神秘商店\n",
        ]);
        Assert.False(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(FunctionIds.DeathMode));
    }
}
