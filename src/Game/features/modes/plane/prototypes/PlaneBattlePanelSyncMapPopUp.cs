using Engine;
using Engine.UI;

/// <summary>
/// The map synchronisation view: the counts of the player's and the guild's cells, and a check
/// that splits a 256 × 256 source texture into its red, green and blue channels.
/// </summary>
public class PlaneBattlePanelSyncMapPopUp : UIBasePopUpPanel
{
    public const int ChannelSize = 256;

    public Texture2D? sourceTexture;
    public UILabel? myMapHexCountLabel;
    public UILabel? guildMapHexCountLabel;
    public UITexture? map1;
    public UITexture? map2;
    public UITexture? map3;

    /// <summary>The textures the channel check made, shown in the three views in order.</summary>
    public Texture2D?[] channelTextures = new Texture2D?[3];

    /// <summary>A developer's switch: runs the channel check on the next frame.</summary>
    public bool toTest;

    protected override void Update()
    {
        if (toTest)
        {
            toTest = false;
            SetConvas();
        }
    }

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }

    /// <summary>A source smaller than the channel size is refused rather than read past its end.</summary>
    public void SetConvas()
    {
        if (sourceTexture == null)
        {
            Log.Warning("SetConvas without a source texture");
            return;
        }
        Color[] source = sourceTexture.GetPixels(0, 0, sourceTexture.Width, sourceTexture.Height);
        Log.Info("sourcePixelsArray.Length = " + source.Length);
        if (source.Length < ChannelSize * ChannelSize)
        {
            Log.Warning("SetConvas needs " + (ChannelSize * ChannelSize) + " source pixels");
            return;
        }
        var red = new Texture2D(ChannelSize, ChannelSize);
        var green = new Texture2D(ChannelSize, ChannelSize);
        var blue = new Texture2D(ChannelSize, ChannelSize);
        channelTextures = [red, green, blue];
        UITexture?[] views = [map1, map2, map3];
        for (int v = 0; v < views.Length; v++)
        {
            if (views[v] is { } view)
            {
                view.TextureName = "channel" + v.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        for (int i = 0; i < ChannelSize; i++)
        {
            for (int j = 0; j < ChannelSize; j++)
            {
                Color p = source[(i * ChannelSize) + j];
                red.SetPixel(j, i, new Color(p.R, 0f, 0f, 1f));
                green.SetPixel(j, i, new Color(0f, p.G, 0f, 1f));
                blue.SetPixel(j, i, new Color(0f, 0f, p.B, 1f));
            }
        }
        red.Apply();
        green.Apply();
        blue.Apply();
    }
}
