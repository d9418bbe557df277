/*
 * Tests how store purchase texts become receipt requests and how unfinished bills survive a
 * restart. ReceiveBill stores a protected entry and adds its id to an index kept under server id
 * and player id; FinishBill removes both, and a later Init reads the index and resends each entry
 * it can read. GameMain's store handlers parse the text and send the request, and the Apple one
 * also keeps the bill. Init has to run before bills are received, as it selects the index.
 */
using Testing;
using Engine;
using morvik;

namespace Game.Tests.App.Channels;

/// <summary>Receipt forwarding and the pending-receipt store over the real socket and real preferences.</summary>
[Collection(StaticsCollection.Name)]
public class PendingReceiptTests : StoreChannelTest
{
    private const string Receipt = "MIIT-receipt-0f1e";
    private readonly TempFolder folder = new();

    public PendingReceiptTests()
    {
        PersistentData.Root = folder.Path;
        CredentialProtection.KeyFilePath = folder.Combine("device.key");
        Server.Ignore(ProtoMsgDefine.C2S_RECEIPT_VALIDATING);
        Server.Ignore(ProtoMsgDefine.C2S_YYB_PAY_M);
        Connect();
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void PendingBills_RoundTripThroughProtection_AndTheRawPreferencesNeverHoldTheReceipt()
    {
        BillManager.Init(3, 100234);
        BillManager.ReceiveBill("b1", Receipt + "|o1");
        BillManager.ReceiveBill("b2", Receipt + "2|o2");
        BillManager.ReceiveBill("b1", Receipt + "|o1"); // already pending: still one entry

        Assert.Equal("b1;b2", PlayerPrefs.GetString("3|100234"));
        // Reads the file itself, because PlayerPrefs would show the value in memory and not what
        // reached the disk.
        Assert.DoesNotContain(Receipt, File.ReadAllText(folder.Combine(PlayerPrefs.FileName)), StringComparison.Ordinal);
        Assert.True(CredentialProtection.IsProtected(PlayerPrefs.GetString(BillManager.BillPrefKey("b1"))));

        // A restart: the preferences are read back from the file.
        typeof(PlayerPrefs).GetMethod("Reset", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!.Invoke(null, null);
        // Preferences and BillManager both keep static copies. Both must be dropped, or Init could
        // find the bills without reading the file.
        BillManager.Reset();
        BillManager.Init(3, 100234);
        var resent = Server.WaitForFrames(2).Select(SentRequests.Decode<ReceiptValidatingProto>).ToList();

        Assert.Equal(["b1", "b2"], BillManager.mBillIDList);
        // Each stored text is cut into receipt and signature, and the resends follow the order of
        // the index.
        Assert.Equal([(1, Receipt, "o1", ""), (1, Receipt + "2", "o2", "")], resent.Select(r => (r.type, r.receipt, r.signature, r.publicKey_base64)));
    }

    [Fact]
    public void FinishBill_RemovesTheEntryAndRewritesTheIndex()
    {
        BillManager.Init(3, 100234);
        BillManager.ReceiveBill("b1", "r|o");
        BillManager.ReceiveBill("b2", "r|o");
        BillManager.FinishBill("b1");
        Assert.Equal("b2", PlayerPrefs.GetString("3|100234"));
        BillManager.FinishBill("b2");
        // An id that was never received must pass without an exception, here with the list already
        // empty.
        BillManager.FinishBill("unknown");

        Assert.Equal("", PlayerPrefs.GetString("3|100234"));
        Assert.False(PlayerPrefs.HasKey(BillManager.BillPrefKey("b1")) || PlayerPrefs.HasKey(BillManager.BillPrefKey("b2")));
    }

    [Fact]
    public void Recover_DropsIdsWithoutAReadableEntry_AndSplitsResendsAtTheLastBar()
    {
        PlayerPrefs.SetString("3|100234", "b1;b2;b3");
        // These entries sit under the bare id and not under BillPrefKey, so Init has to find bills
        // stored that way too. b1 has no entry and b3 is not protected, which leaves b2 as the
        // only one to recover.
        PlayerPrefs.SetString("b2", CredentialProtection.Protect("r1|o|9"));
        PlayerPrefs.SetString("b3", "plain-text-bill|o");
        using var cap = Log.Capture();

        BillManager.Init(3, 100234);

        var sent = SentRequests.Decode<ReceiptValidatingProto>(Server.WaitForFrame(ProtoMsgDefine.C2S_RECEIPT_VALIDATING));
        // "r1|o|9" has two bars. Cutting at the last gives receipt "r1|o" and signature "9";
        // cutting at the first would give "r1" and "o|9".
        Assert.Equal(("r1|o", "9"), (sent.receipt, sent.signature));
        Assert.Equal(["b2"], BillManager.mBillIDList);
        Assert.Equal("b2", PlayerPrefs.GetString("3|100234"));
        AssertNoLineHolds(cap, "r1|o", "plain-text-bill");
    }

    [Fact]
    public void AppleFinishedPurchase_ValidatesWithTheOrderIdAndKeepsTheBill()
    {
        BillManager.Init(3, 100234);
        Main.mPurchaseOrderID = "A1";
        using var cap = Log.Capture();

        // The fields are a number, an unchecked text, the bill id and the receipt. The order id is
        // not among them; it comes from mPurchaseOrderID and must be set beforehand.
        Main.APPLE_FinishedPurchase("7|x|bill-1|" + Receipt);

        var sent = SentRequests.Decode<ReceiptValidatingProto>(Server.WaitForFrame(ProtoMsgDefine.C2S_RECEIPT_VALIDATING));
        Assert.Equal((1, Receipt, "A1", ""), (sent.type, sent.receipt, sent.signature, sent.publicKey_base64));
        // Kept as receipt, bar, order id, the same shape that Init cuts apart for a resend.
        Assert.Equal(Receipt + "|A1", BillManager.mBillDict["bill-1"]);
        AssertNoLineHolds(cap, Receipt);
    }

    [Fact]
    public void GoogleAndYYB_ForwardTheirTexts()
    {
        Main.mPurchaseOrderID = "A2";
        // Google's text starts with receipt, signature and key, and its last part has to be a
        // number. YYB's seven parts map in order to platform, openid, openkey, paytoken, pf, pfkey
        // and amt.
        Main.GP_FinishedPurchase(Receipt + "{}sig{}key{}x{}y{}12");
        Main.YYB_PurchaseSuccess("qq{}open{}" + Token + "{}pay{}pf{}pfk{}600");

        var frames = Server.WaitForFrames(2);
        // Frames are picked by message id, so the order of arrival does not matter.
        var gp = SentRequests.Decode<ReceiptValidatingProto>(frames.Single(f => f.Id == ProtoMsgDefine.C2S_RECEIPT_VALIDATING));
        var yyb = SentRequests.Decode<YYBPayRequestProto>(frames.Single(f => f.Id == ProtoMsgDefine.C2S_YYB_PAY_M));
        Assert.Equal((2, Receipt, "sig", "key"), (gp.type, gp.receipt, gp.signature, gp.publicKey_base64));
        Assert.Equal(("open", Token, "pay", "pf", "pfk", "600", "1", "qq", "A2"), (yyb.openid, yyb.openkey, yyb.paytoken, yyb.pf, yyb.pfkey, yyb.amt, yyb.zoneid, yyb.platform, yyb.orderNo));
    }

    /// <summary>
    /// Each row breaks one need of its handler: a numeric field, the number of parts, or any text
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("APPLE", "x|y|bill|" + Receipt)] // field 1 not a number
    [InlineData("APPLE", "7|y|bill")] // no receipt
    [InlineData("GP", Receipt + "{}sig{}key{}x{}y{}twelve")]
    [InlineData("GP", Receipt + "{}sig")]
    [InlineData("YYB", "qq{}open{}tok")]
    [InlineData("GP", "")]
    public void MalformedStoreText_SendsNothingAndStoresNothing(string channel, string text)
    {
        BillManager.Init(3, 100234);
        using var cap = Log.Capture();
        switch (channel)
        {
            case "APPLE": Main.APPLE_FinishedPurchase(text); break;
            case "GP": Main.GP_FinishedPurchase(text); break;
            default: Main.YYB_PurchaseSuccess(text); break;
        }
        // Gives a request sent by mistake time to show up before the lists are checked.
        Host.RunFrames(2);

        Assert.Empty(Server.Received);
        Assert.Empty(BillManager.mBillIDList);
        Assert.Single(cap.Lines(LogLevel.Error));
        AssertNoLineHolds(cap, Receipt, "tok");
    }
}
