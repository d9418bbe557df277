/*
 * Checks label measuring, UI sounds, drag-over, screen resizes and sprite sizing, each against
 * objects built in the test itself. Labels, touches and sprites answer as soon as they are set or
 * called, while a resize is noticed only when the headless host runs frames. The sound source,
 * sound volume, screen size and resize event are static, so the class joins the statics
 * collection, whose tests xUnit never runs beside each other.
 */
using Engine.UI;
using Testing;

namespace Engine.Tests.UI;

[Collection(StaticsCollection.Name)]
public sealed class SmallWidgetTests : StaticStateTest
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void PrintedHeight_GrowsWithWrappedLines_AndIgnoresColourTags()
    {
        var label = new GameObject("Desc").AddComponent<UILabel>();
        (label.FontSize, label.Width, label.Height, label.SpacingY) = (20, 100, 50, 4);
        label.Overflow = LabelOverflow.ResizeHeight;

        // Ten characters at font size 20 measure 100 wide, so each takes 10 and the line just fits
        // the width. Counting the tags would widen the text and wrap it.
        label.Text = "[FF0000]0123456789[-]";
        Assert.Equal(new System.Numerics.Vector2(100f, 20f), label.PrintedSize);

        label.Text = "0123456789ab\nc";
        // The first paragraph wraps after ten characters, giving three lines: 3 * 20 + 2 * 4 = 68.
        Assert.Equal(3 * 20 + 2 * 4, label.PrintedSize.Y);

        // Clamping reports the label's own height of 50 although the same text needs 68.
        label.Overflow = LabelOverflow.ClampContent;
        Assert.Equal(50f, label.PrintedSize.Y);

        label.Text = null!;
        Assert.Equal(string.Empty, label.Text);
        Assert.Equal(System.Numerics.Vector2.Zero, label.PrintedSize);
    }

    [Theory]
    [InlineData("ab\r\ncd", LabelOverflow.ResizeHeight, 20f, 2)]
    [InlineData("a\r\r\nb", LabelOverflow.ResizeHeight, 20f, 2)]
    [InlineData("abc\n", LabelOverflow.ResizeHeight, 30f, 2)]
    [InlineData("\n", LabelOverflow.ResizeHeight, 0f, 2)]
    [InlineData("一二三四五六", LabelOverflow.ResizeHeight, 100f, 2)]
    [InlineData("0123456789abcdefghijklmnopq", LabelOverflow.ResizeHeight, 100f, 3)]
    [InlineData("[b]abc[/b]\r\n[FF0000]d[-]", LabelOverflow.ResizeHeight, 30f, 2)]
    [InlineData("0123456789abcdef\nxy", LabelOverflow.ResizeFreely, 160f, 2)]
    public void PrintedSize_CountsParagraphsAndWrappedLines_AsWideAsTheWidest(string text, LabelOverflow overflow, float width, int lines)
    {
        var label = new GameObject("Desc").AddComponent<UILabel>();
        (label.FontSize, label.Width, label.Height, label.SpacingY) = (20, 100, 50, 4);
        label.Overflow = overflow;

        label.Text = text;

        // Spacing counts only between lines, so two lines give 44 and three give 72. Full-width
        // characters take 20 each: six need 120, so five fill the first line and one wraps.
        // ResizeFreely does not wrap, so 16 characters measure 160 despite the width of 100.
        Assert.Equal(new System.Numerics.Vector2(width, (lines * 20) + ((lines - 1) * 4)), label.PrintedSize);
    }

    [Fact]
    public void UiSounds_PlayThroughOneSurvivingSource()
    {
        var clip = new AudioClip("click", 0.2f);

        UITools.PlaySound(clip, 0.1f);
        // A null clip is ignored: the play count stays at 1 and the last clip played is kept.
        UITools.PlaySound(null);

        Assert.Equal(1, UITools.SoundSource.PlayCount);
        Assert.Equal((clip, 0.1f), UITools.SoundSource.LastPlayed);
        Assert.Same(SceneManager.SurvivingScene, UITools.SoundSource.GameObject.Scene);

        UITools.SoundVolume = 0f;
        UITools.PlaySound(clip);
        // At volume 0 the call does not reach the source, so the count does not rise.
        Assert.Equal(1, UITools.SoundSource.PlayCount);
    }

    [Fact]
    public void DragOver_TellsTheObjectPassedOverWhichObjectIsDragged()
    {
        var start = new GameObject("Point1");
        var over = new GameObject("Point2").AddComponent<DragOverProbe>();

        // Nothing is pressed yet, so this pass must leave no entry; only the one made during the
        // drag is recorded.
        UITouch.DragOver(over.GameObject);
        UITouch.Press(start);
        UITouch.Drag(new System.Numerics.Vector2(30f, 0f));
        UITouch.DragOver(over.GameObject);
        UITouch.Release();

        Assert.Equal(["Point1"], over.Seen);
    }

    private sealed class DragOverProbe : Component, IDragOverHandler
    {
        public List<string> Seen { get; } = [];

        public void OnDragOver(GameObject dragged) => Seen.Add(dragged.Name);
    }

    [Fact]
    public void ScreenResize_IsAnnouncedOnce_AndTheRootKeepsItsHeight()
    {
        var first = new GameObject("UIRoot").AddComponent<UIRoot>();
        new GameObject("BattleUIRoot").AddComponent<UIRoot>();
        var resizes = 0;
        UIRoot.ScreenResized += () => resizes++;
        // These frames pass before the size changes, which shows that starting up is not announced
        // as a resize.
        host.RunFrames(2);
        Assert.Equal(0, resizes);

        (Screen.Width, Screen.Height) = (1080, 1920);
        host.RunFrames(2);

        Assert.Equal(1, resizes);
        Assert.Equal(1280, first.ActiveHeight);
        // The width follows the screen's aspect at the kept height: 1280 * 1080 / 1920 = 720.
        Assert.Equal(720, first.ActiveWidth);
        first.Scaling = UIScaling.PixelPerfect;
        Assert.Equal(1920, first.ActiveHeight);
    }

    [Fact]
    public void MakePixelPerfect_TakesTheSpriteSizeFromItsAtlas_WhenKnown()
    {
        var atlas = new UIAtlas("GeneralAtlas").AddSprite("DeityBack_3", 120, 90);
        var sprite = new GameObject("Back").AddComponent<UISprite>();
        sprite.Atlas = atlas;
        sprite.SpriteName = "DeityBack_3";

        sprite.MakePixelPerfect();
        Assert.Equal((120, 90), (sprite.Width, sprite.Height));

        sprite.SpriteName = "Missing";
        sprite.MakePixelPerfect();
        // A name the atlas lacks leaves the earlier size in place.
        Assert.Equal((120, 90), (sprite.Width, sprite.Height));

        sprite.AtlasName = "OtherAtlas";
        // Naming another atlas drops the one held, so the sprite cannot keep drawing sizes from
        // the old one.
        Assert.Null(sprite.Atlas);
    }
}
