using Testing;

namespace Engine.Tests.Platform;

[Collection(StaticsCollection.Name)]
public sealed class SystemBrowserTests : StaticStateTest
{
    [Theory]
    [InlineData("https://beian.miit.gov.cn/", true)]
    [InlineData("http://example.invalid/a.html", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("", false)]
    public void Open_HandsOnOnlyWebPages(string url, bool opened)
    {
        var pages = new List<string>();
        SystemBrowser.Opener = (title, page) => pages.Add(title + " " + page);

        Assert.Equal(opened, SystemBrowser.Open("备案", url));

        Assert.Equal(opened ? ["备案 " + url] : [], pages);
    }
}
