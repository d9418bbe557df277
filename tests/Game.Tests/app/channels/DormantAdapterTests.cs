/*
 * Checks static helpers of several channel adapters: the mapping from game goods ids to each
 * store's ids, a version threshold, and keys read from settings. The tests call the adapters
 * directly and compare return values and log lines.
 */
using Engine;
using Testing;

namespace Game.Tests.App.Channels;

/// <summary>The few dormant adapter operations that answer something.</summary>
[Collection(StaticsCollection.Name)]
public class DormantAdapterTests : StaticStateTest
{
    /// <summary>
    /// The flag given to ChannelAB matters only for 10002 and 10003, whose results 7 and 6 change
    /// places. The last id, 99999, lies outside the two runs above it; ChannelXW answers it with
    /// "004", the same as for 10001.
    /// </summary>
    [Theory]
    [InlineData(10001, 5, 5, 5, 78080, 7, "004")]
    [InlineData(10002, 7, 6, 6, 78081, 6, "005")]
    [InlineData(10003, 6, 7, 7, 78082, 5, "006")]
    [InlineData(10007, 11, 11, 11, 78086, 1, "010")]
    [InlineData(20001, 2, 2, 2, 78974, 10, "001")]
    [InlineData(20002, 3, 3, 3, 78078, 9, "002")]
    [InlineData(20003, 4, 4, 4, 78079, 8, "003")]
    [InlineData(99999, 1, 1, 1, 82930, 11, "004")]
    public void GoodsMaps_TranslateTheGameIds(int goodsID, int ab, int abNew, int uc, int lx, int yyh, string xw)
    {
        Assert.Equal((ab, abNew, uc, lx, yyh, xw), (ChannelAB.TranslateGoodsIdToABs(goodsID, false), ChannelAB.TranslateGoodsIdToABs(goodsID, true),
            ChannelUC.TranslateGoodsIdToABs(goodsID), ChannelLX.TranslateGoodsIDToLenovoID(goodsID), ChannelYYH.TranslateGoodsIdToYYHs(goodsID), ChannelXW.ChangeGoodsID(goodsID.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal("", ChannelCC.TranslateGoodsIdToCCs(goodsID));
    }

    /// <summary>
    /// The two versions sit on either side of the boundary, so a shift by one in the comparison
    /// fails a row.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void CheckAndroid5_IsTrueAboveVersion19(int version, bool expected)
    {
        ChannelTWAndroid.SDKVersion = version;
        Assert.Equal(expected, ChannelTWAndroid.CheckAndroid5());
    }

    [Fact]
    public void ChannelKeys_ComeFromTheirSettingsAndAreNeverLogged()
    {
        const string key = "0123456789abcdef0123456789abcdef";
        // The variable belongs to the whole process, so the finally block has to clear it even
        // when an assertion throws; otherwise later tests would read this key.
        Environment.SetEnvironmentVariable(AppSettings.MZGameKeyVariable, key);
        try
        {
            using var cap = Log.Capture();
            Assert.Equal(key, ChannelMZ.GAME_KEY);
            ChannelMZ.PurchaseGoods("o1", "p1", "t", "6", 17, "cp");
            Assert.All(cap.Entries, e => Assert.DoesNotContain(key, e.Text, StringComparison.Ordinal));
            // The order id and the extra data stay out of the purchase line.
            Assert.Equal(["PurchaseGoods inputOrderID (withheld) inputProductID = p1 inputTitle = t inputTotalPrice = 6 inputTimeSteamp = 17 inputCPInfo = (withheld)"], cap.Lines(LogLevel.Error));
        }
        finally
        {
            Environment.SetEnvironmentVariable(AppSettings.MZGameKeyVariable, null);
        }
        Assert.Equal("", ChannelJL.apiKey);
    }
}
