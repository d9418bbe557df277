using Brask;
using Engine;

/// <summary>Demonstration of the update machinery: the first-run copy, then an update against the shipped folder.</summary>
public sealed class Example1 : Component
{
    public FileUpdateMgr? mgr;

    protected override void Start() => new FileLocalMgr(this).Init(() => { });

    /// <summary>Compares the shipped list with the data folder; the size to fetch goes to <see cref="CheckFinish"/>.</summary>
    public void CheckHowManyFileNeedUpdate()
    {
        mgr = new FileUpdateMgr();
        mgr.Init_OnlyForTest(CheckFinish);
    }

    public void CheckFinish(float size)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "you should download: {0}M", size));
        mgr?.StartUpdate(() => Log.Info("finish"));
    }
}
