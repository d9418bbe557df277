/*
 * Checks which addresses SystemBrowser passes on to its Opener. Open accepts only http and https
 * pages, OpenUrl also the two store schemes, and both turn away an address holding a line break or
 * other control character, whatever its scheme.
 */
using Testing;

namespace Engine.Tests.Platform;

[Collection(StaticsCollection.Name)]
public sealed class SystemBrowserTests : StaticStateTest
{
    // An address, whether a browser page opens it, and whether the URL opener (browser or store) does.
    public static TheoryData<string, bool, bool> Addresses => new()
    {
        { "https://beian.miit.gov.cn/", true, true },
        { "http://example.invalid/a.html", true, true },
        { "market://details?id=com.example.morvik", false, true },
        { "itms-apps://itunes.apple.com/app/id123", false, true },
        { "file:///etc/passwd", false, false },
        { "javascript:alert(1)", false, false },
        { "intent://scan/#Intent;scheme=zxing;end", false, false },
        { "/usr/bin/env", false, false },
        { "", false, false },
        { "https://update.example/a\r\n! 登录成功", false, false },
        { "https://update.example/a\n", false, false },
        { "market://details?id=a\u001b[2J", false, false },
        { "https://update.example/\u0085a", false, false },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Open_HandsOnOnlyWebPages_AndOpenUrlAlsoTheStoresLinks(string url, bool page, bool link)
    {
        var opened = new List<string>();
        // Replaces the static opener with a recorder, so no real browser starts and each accepted
        // call leaves one line.
        SystemBrowser.Opener = (title, address) => opened.Add(title + " " + address);

        Assert.Equal(page, SystemBrowser.Open("备案", url));
        Assert.Equal(link, SystemBrowser.OpenUrl("版本升级", url));

        // The expected list follows the flags: a web page gives both entries in call order, a
        // store link only the second, a refused address none.
        Assert.Equal([.. page ? ["备案 " + url] : Array.Empty<string>(), .. link ? ["版本升级 " + url] : Array.Empty<string>()], opened);
    }
}
