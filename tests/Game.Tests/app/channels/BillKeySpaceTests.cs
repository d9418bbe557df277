/*
 * Checks that a bill id equal to an existing preference name can be received and finished without
 * touching that preference, because BillManager files the bill under BillPrefKey(billID).
 */
using Engine;
using Testing;

namespace Game.Tests.App.Channels;

/// <summary>Bill ids come from outside; stored as preference keys they never reach a setting.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BillKeySpaceTests : StaticStateTest
{
    private readonly TempFolder folder = new();

    public BillKeySpaceTests()
    {
        PersistentData.Root = folder.Path;
        CredentialProtection.KeyFilePath = folder.Combine("device.key");
    }

    [Theory]
    [InlineData("IsAgreePrivacy")]
    [InlineData("3|100234")]
    public void BillNamedLikeASetting_LeavesTheSettingAlone(string billID)
    {
        PlayerPrefs.SetInt("IsAgreePrivacy", 1);
        // Init(3, 100234) uses this same key for its list of pending ids, so the second row aims a
        // bill at the list itself.
        PlayerPrefs.SetString("3|100234", "");
        BillManager.Init(3, 100234);

        BillManager.ReceiveBill(billID, "r|o");
        BillManager.FinishBill(billID);

        Assert.Equal(1, PlayerPrefs.GetInt("IsAgreePrivacy"));
        Assert.True(PlayerPrefs.HasKey("3|100234"));
        Assert.False(PlayerPrefs.HasKey(BillManager.BillPrefKey(billID)));
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }
}
