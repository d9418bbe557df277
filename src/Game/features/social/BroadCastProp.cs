using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>One moving marquee line: faster the more broadcasts are due, at most 200 pixels a second.</summary>
public class BroadCastProp : Component
{
    public const float MaxSpeed = 200f;

    public UILabel? contentLabel;
    public float pixelLengthPerSecond = 80f;
    public bool everSendForNext;
    public TweenPosition? tween;

    /// <summary>Starts the line at the right edge of the screen; broadcast texts keep their colour tags.</summary>
    public void ApplyInfo(C_Broadcast broadcast)
    {
        ArgumentNullException.ThrowIfNull(broadcast);
        if (contentLabel == null)
        {
            return;
        }
        float screenWidth = Screen.Width;
        contentLabel.Transform.LocalPosition = new Vector3(screenWidth, 0, 0);
        contentLabel.Text = broadcast.Content ?? "";
        float width = contentLabel.PrintedSize.X;
        float speed = Math.Min(pixelLengthPerSecond + (10 * GameData.Instance.recentBroadCastPreasure), MaxSpeed);
        // A speed of 0 or less never moves the line; it ends at once instead of staying forever.
        float seconds = speed > 0 ? width / speed : 0;
        TweenPosition move = TweenPosition.Begin(contentLabel.GameObject, seconds, new Vector3(-width - screenWidth, 0, 0));
        move.OnFinished.Add(OnTweenFinished);
        GameObject.Name = "Speed_" + speed.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (everSendForNext || contentLabel == null)
        {
            return;
        }
        if (contentLabel.Transform.LocalPosition.X + contentLabel.PrintedSize.X < 0)
        {
            everSendForNext = true;
            BroadCastManager.Instance?.AskForNewBroadCast();
        }
    }

    public void OnTweenFinished()
    {
        if (BroadCastManager.Instance is { } manager)
        {
            manager.recentInAnimationNum--;
            if (manager.recentInAnimationNum == 0)
            {
                manager.AskForNewBroadCast();
            }
        }
        GameObject.Destroy(GameObject);
    }
}
