/*
 * Checks how GameSysInfo turns the screen size into a design space 768 units high, with corner and
 * edge points centred on the origin. Tests set the engine's Screen and DeviceInfo statics first,
 * because Init reads them when it is called and keeps what it found.
 */
using System.Numerics;
using Engine;
using Testing;

namespace Game.Tests.App;

[Collection(StaticsCollection.Name)]
public class GameSysInfoTests : StaticStateTest
{
    /// <summary>
    /// World width is width * 768 / height, truncated: 1920 * 768 / 1080 = 1365.3 gives 1365. The
    /// offset is that minus 1024, so 341, and the half width is an integer division, so 682. A
    /// height of zero yields width 0 and offset -1024 instead of a division error.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1365, 341, 682)]
    [InlineData(1024, 768, 1024, 0, 512)]
    [InlineData(2436, 1125, 1662, 638, 831)]
    [InlineData(800, 600, 1024, 0, 512)]
    [InlineData(640, 0, 0, -1024, 0)]
    public void Init_DerivesTheDesignSpaceFromTheScreen(int width, int height, int worldWidth, int offset, float halfWidth)
    {
        Screen.Width = width;
        Screen.Height = height;

        GameSysInfo.Init();

        Assert.Equal((width, height), (GameSysInfo.ScreenWidth, GameSysInfo.ScreenHeight));
        Assert.Equal(768, GameSysInfo.ScreenWorldHeight);
        Assert.Equal(worldWidth, GameSysInfo.ScreenWorldWidth);
        Assert.Equal(offset, GameSysInfo.ScreenOffset);
        Assert.Equal(new Vector3(-halfWidth, 384, 0), GameSysInfo.ScreenLTPos);
        Assert.Equal(new Vector3(-halfWidth, -384, 0), GameSysInfo.ScreenLBPos);
        Assert.Equal(new Vector3(halfWidth, 384, 0), GameSysInfo.ScreenRTPos);
        Assert.Equal(new Vector3(halfWidth, -384, 0), GameSysInfo.ScreenRBPos);
        Assert.Equal(new Vector3(-halfWidth, 0, 0), GameSysInfo.ScreenLeftPos);
        Assert.Equal(new Vector3(halfWidth, 0, 0), GameSysInfo.ScreenRightPos);
    }

    [Fact]
    public void SecondInit_InTheSameProcess_KeepsTheFirstFacts()
    {
        Screen.Width = 1920;
        Screen.Height = 1080;
        DeviceInfo.Platform = DevicePlatform.IOS;
        GameSysInfo.Init();

        Screen.Width = 1080;
        Screen.Height = 1920;
        DeviceInfo.Platform = DevicePlatform.Desktop;
        GameSysInfo.Init();

        Assert.Equal(DevicePlatform.IOS, GameSysInfo.Platform);
        Assert.Equal(1920, GameSysInfo.ScreenWidth);
        // Recomputing from 1080 x 1920 would have given 432.
        Assert.Equal(1365, GameSysInfo.ScreenWorldWidth);
    }

    [Fact]
    public void DeviceIdentifier_IsReadOnlyWhenAsked()
    {
        DeviceInfo.UniqueIdentifier = "device-42";
        GameSysInfo.Init();
        // Init alone leaves the identifier null; only the separate call fetches it.
        Assert.Null(GameSysInfo.DeviceUnique);

        GameSysInfo.DeviceUniqueInit();

        Assert.Equal("device-42", GameSysInfo.DeviceUnique);
    }
}
