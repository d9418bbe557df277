using System.Numerics;
using Engine;

/// <summary>
/// A moving platform: once the avatar boards it waits a second, travels from its start point
/// through its way points to its end point, and tells its riders the ride is over.
/// </summary>
public sealed class PlatformMove : Component
{
    public enum ePlatformState
    {
        StartWait = 0,
        PassengerEnter = 1,
        GoAhead = 2,
        EndWait = 3,
    }

    private const float BoardingWaitSeconds = 1f;

    public GameObject? StartObj;
    public GameObject? EndObj;
    public float Speed = 10f;
    public GameObject?[] WayPoint = [];
    public int WayPointIndex;

    private Transform? m_myTrans;
    private ePlatformState m_state;
    private GameObject? m_passenger;
    public List<Vector3> WayPointList = [];

    public ePlatformState State => m_state;

    protected override void Awake()
    {
        m_myTrans = Transform;
        WayPointIndex = 1;
        WayPointList.Clear();
        WayPointList.Add(PositionOf(StartObj));
        foreach (var point in WayPoint)
        {
            WayPointList.Add(PositionOf(point));
            point?.SetActive(false);
        }
        WayPointList.Add(PositionOf(EndObj));
        EnterState(ePlatformState.StartWait);
    }

    /// <summary>A passenger has boarded.</summary>
    public void EnterPlatform(GameObject passenger)
    {
        m_passenger = passenger;
        EnterState(ePlatformState.PassengerEnter);
    }

    public void GoAhead() => EnterState(ePlatformState.GoAhead);

    public void EnterState(ePlatformState state)
    {
        m_state = state;
        switch (state)
        {
            case ePlatformState.PassengerEnter:
                m_passenger?.SendMessage("EnterPlatform", GameObject);
                Invoke(nameof(GoAhead), BoardingWaitSeconds);
                break;
            case ePlatformState.EndWait:
                foreach (var child in GameObject.Children.ToArray())
                {
                    child.SendMessage("LeavePlatform", GameObject);
                }
                break;
        }
    }

    protected override void LateUpdate()
    {
        if (m_state == ePlatformState.GoAhead)
        {
            Travel(Time.DeltaTime);
        }
    }

    // No snapping onto the points: an overshoot carries into the next segment.
    private void Travel(float seconds)
    {
        var platform = m_myTrans ?? Transform;
        if (WayPointIndex < WayPointList.Count)
        {
            var from = WayPointList[WayPointIndex - 1];
            var to = WayPointList[WayPointIndex];
            var segment = to - from;
            if (segment == Vector3.Zero)
            {
                // Two points at one place: nothing to travel, and no direction to travel in.
                WayPointIndex++;
            }
            else
            {
                platform.Position += Vector3.Normalize(segment) * Speed * seconds;
                if (Vector3.Dot(segment, to - platform.Position) < 0f)
                {
                    WayPointIndex++;
                }
            }
        }
        if (WayPointIndex >= WayPointList.Count)
        {
            EnterState(ePlatformState.EndWait);
        }
    }

    private static Vector3 PositionOf(GameObject? point) => point?.Transform.Position ?? Vector3.Zero;
}
