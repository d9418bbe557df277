using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The aptitude grade "Aptitude" that the companion screens and the whole cards share: its label with its colour tween, and its hidden info.</summary>
public static class AptitudeRootLayout
{
    public static RetinueAptitudeRoot Build(GameObject parent)
    {
        var go = new GameObject("Aptitude", parent);
        RetinueAptitudeRoot aptitude = go.AddComponent<RetinueAptitudeRoot>();
        aptitude.aptitudeLabel = Label(go, "Label", "");
        aptitude.tweenColor = aptitude.aptitudeLabel.GameObject.AddComponent<TweenColor>();
        aptitude.tweenColor.Style = TweenStyle.PingPong;
        aptitude.tweenColor.Enabled = false;
        aptitude.aptitudeInfo = Hidden(go, "Info");
        return aptitude;
    }
}
