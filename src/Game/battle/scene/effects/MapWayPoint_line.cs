using System.Numerics;
using Engine;

/// <summary>
/// A map route through way points: a smooth curve drawn as a solid flat ribbon up to one way
/// point and as dash markers from there to another, with a step-by-step dash reveal. Driven by
/// named messages from its scene.
/// </summary>
public sealed partial class MapWayPoint_line : Component
{
    public struct stRealLine
    {
        public int i;
        public Vector3 Point1;
        public Vector3 Point2;
        public Vector2 uv1;
        public Vector2 uv2;
    }

    public struct stDashed
    {
        public Vector3 Point1;
        public Vector3 Point2;
    }

    private const int RevealFrameInterval = 5;

    public GameObject?[] WayPoint = [];
    public float Width = 1f;
    public int SmoothArg = 10;
    public GameObject? cubeClone;
    public int realLineIndex;
    public int dashedIndex;
    public int dashedArg = 3;
    public MeshFilter? meshFilter;
    public List<GameObject> cubeList = [];

    private bool m_dashedPlay;
    private int m_nDashedIndex;
    private GameObject? m_receiver;

    /// <summary>"A$B": solid up to way point A, dashed from A to B; "0$B" has no solid part.</summary>
    public void SetCurr(object? value)
    {
        var text = value?.ToString() ?? "";
        var cut = text.IndexOf('$', StringComparison.Ordinal);
        // Without a "$" the text names the solid end only.
        var solidEnd = cut < 0 ? text : text[..cut];
        var dashedEnd = cut < 0 ? "0" : text[(cut + 1)..];
        if (solidEnd.Length == 0)
        {
            return;
        }
        realLineIndex = 0;
        dashedIndex = 0;
        var solidFound = false;
        for (var i = 0; i < WayPoint.Length; i++)
        {
            var name = WayPoint[i]?.Name;
            if (name == solidEnd)
            {
                realLineIndex = i;
                solidFound = true;
            }
            if (dashedEnd != "0" && name == dashedEnd)
            {
                dashedIndex = i;
            }
        }
        if (!solidFound && solidEnd != "0")
        {
            realLineIndex = WayPoint.Length;
        }
        DrawWayPoint();
    }

    public void SetDashedVisible(object? value)
    {
        bool visible;
        try
        {
            visible = Convert.ToBoolean(value, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception ex) when (ex is FormatException or InvalidCastException)
        {
            Log.Warning($"MapWayPoint_line.SetDashedVisible: '{value}' is not a true or false value.");
            return;
        }
        foreach (var marker in cubeList)
        {
            marker.SetActive(visible);
        }
    }

    public void PlayDashedAnimation(object? receiver)
    {
        m_receiver = receiver switch
        {
            GameObject obj => obj,
            Component component => component.GameObject,
            _ => null,
        };
        m_nDashedIndex = 0;
        m_dashedPlay = true;
    }

    protected override void Update()
    {
        if (!m_dashedPlay)
        {
            return;
        }
        if (m_nDashedIndex >= cubeList.Count)
        {
            m_dashedPlay = false;
            if (m_receiver is { IsDestroyed: false })
            {
                m_receiver.SendMessage("DashedPlayFinished");
            }
            return;
        }
        if (Time.FrameCount % RevealFrameInterval == 0)
        {
            cubeList[m_nDashedIndex++].SetActive(true);
        }
    }
}
