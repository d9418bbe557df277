using System.Text.Json;

namespace Peers.Tests;

/// <summary>The notice sent with the server list reads back as the very text set, whatever it holds.</summary>
public sealed class LoginNoticeSettingTests
{
    [Theory]
    [InlineData("")]
    [InlineData("维护公告：今晚 22:00 停服")]
    [InlineData("say \"hi\" \\ back")]
    [InlineData("line one\nline two\ttab\u0001\u001f")]
    [InlineData("</script><b>&amp;'")]
    [InlineData("\ud83d\ude00")]
    public void TheNotice_IsOneJsonString_ThatReadsBackAsItWasSet(string notice)
    {
        string json = LoginNoticeSetting.Json(notice);

        using var document = JsonDocument.Parse("{\"notice\":" + json + "}");
        Assert.Equal(notice, document.RootElement.GetProperty("notice").GetString());
        // Escaped as the serializer escapes it, so a reader sees what it saw before.
        Assert.Equal(JsonSerializer.Serialize(notice), json);
    }
}
