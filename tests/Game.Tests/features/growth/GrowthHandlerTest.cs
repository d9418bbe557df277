using Game.Tests.Net.Dispatch;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Growth;

/// <summary>
/// The main screen up with a shown wait overlay and a message box, so a reply's overlay step,
/// its error box and its floating lines can be read after the dispatch.
/// </summary>
public abstract class GrowthHandlerTest : DispatchTest
{
    private readonly HeadlessHost host = new();

    protected GrowthHandlerTest()
    {
        Shell = UIMainShell.Build(asMainScene: true);
        Overlay = Shell.AddWaitOverlay(parts: true);
        Box = Shell.AddMessageBox();

        GameMain.instance.EnterWaitServerPanel();
        Assert.True(OverlayShown);
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();
    }

    protected UIMain Shell { get; }

    protected WaitingServerPanel Overlay { get; }

    protected GeneralPopUpPanel Box { get; }

    protected bool OverlayShown => Overlay.GameObject.ActiveSelf;

    /// <summary>The error box's text for a code the error table lacks.</summary>
    protected static string ErrorText(int code) => "ErrorCode" + code;

    protected string? BoxText => Box.GameObject.ActiveSelf ? Box.contentLabel!.Text : null;

    /// <summary>The floating item lines queued so far, as (item id, type, count).</summary>
    protected static List<(int Id, int Type, double Num)> FloatedItems() =>
        AttributeChangeManager.attributeChangeSingleLineQueue
            .Where(line => line.itemCache != null)
            .Select(line => (line.itemCache!.ItemID, line.itemCache.type, line.itemCache.Num))
            .ToList();

    protected static List<string> FloatedTexts() =>
        AttributeChangeManager.attributeChangeSingleLineQueue
            .Where(line => line.itemCache == null)
            .Select(line => line.showingString)
            .ToList();

    public override void Dispose()
    {
        host.Dispose();
        base.Dispose();
    }
}
