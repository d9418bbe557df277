using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>One segment of the dodge path between two grid points; exactly one of its three looks shows.</summary>
public class GridLine : Component
{
    /// <summary>Drawn width of the segment, in UI units.</summary>
    public const int LineWidth = 24;

    public UISprite? lineSprite;
    public UISprite? lineSpriteActivated;
    public UISprite? lineSpriteBright;

    /// <summary>Draws the segment from <paramref name="from"/> to <paramref name="to"/> (local positions) in the activated look.</summary>
    public void SetLine(Vector3 from, Vector3 to)
    {
        SetLineToActivatedVersion();
        Vector3 along = to - from;
        int length = (int)along.Length();
        Quaternion turn = TurnUpOnto(along);
        foreach (UISprite? sprite in new[] { lineSpriteActivated, lineSpriteBright })
        {
            if (sprite == null)
            {
                continue;
            }
            sprite.Height = length;
            sprite.Width = LineWidth;
            sprite.Transform.LocalPosition = from;
            sprite.Transform.LocalRotation = turn;
        }
    }

    public void SetLineToNormalVersion() => ShowOnly(lineSprite);

    public void SetLineToActivatedVersion() => ShowOnly(lineSpriteActivated);

    public void SetLineToBrightVersion() => ShowOnly(lineSpriteBright);

    private void ShowOnly(UISprite? shown)
    {
        foreach (UISprite? sprite in new[] { lineSprite, lineSpriteActivated, lineSpriteBright })
        {
            sprite?.GameObject.SetActive(sprite == shown);
        }
    }

    // The rotation taking the sprite's up axis onto the segment; a zero-length segment keeps no turn.
    private static Quaternion TurnUpOnto(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-12f)
        {
            return Quaternion.Identity;
        }
        Vector3 up = Vector3.UnitY;
        Vector3 to = Vector3.Normalize(direction);
        float dot = Vector3.Dot(up, to);
        if (dot < -0.999999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);
        }
        Vector3 axis = Vector3.Cross(up, to);
        var turn = new Quaternion(axis, 1f + dot);
        return Quaternion.Normalize(turn);
    }
}
