using System.Numerics;
using Engine;

/// <summary>
/// The battle camera's route through a chain of nodes. A step glides the camera segment by
/// segment, linear in time, until it reaches a node marked as a stop, then runs the stored
/// step callback.
/// </summary>
public partial class CameraTrackRoute : Component
{
    public CameraTrackNode? startCameraTrackNode;

    // Authoring switches, turned on from the scene editor to lay out a route.
    public bool toSimulate;
    public bool nextStep;
    public bool nextBossPoint;
    public GameObject? testEnemyGO;

    public bool inSimulation;
    public bool inTween;
    public CameraTrackNode? recentCameraTrackNode;
    public float accumulatedTime;
    public Action? actionWhenNextStepFinished;
    public Action? actionWhenFindBossPtCache;

    /// <summary>The camera the route drives; the scene's main camera when not wired.</summary>
    public Transform? mainCamera;

    public Transform? MainCamera => mainCamera is { IsDestroyed: false } ? mainCamera : mainCamera = CameraTrackNode.FindMainCamera();

    protected override void Awake()
    {
        toSimulate = false;
        nextStep = false;
        nextBossPoint = false;
    }

    protected override void Start()
    {
        Init();
        inSimulation = true;
    }

    protected override void Update()
    {
        if (inSimulation)
        {
            Step(Time.DeltaTime);
        }
    }

    public void Init()
    {
        SetToCamera(startCameraTrackNode);
        recentCameraTrackNode = startCameraTrackNode;
    }

    public void NextStep(Action inputActionWhenTweenFinished)
    {
        actionWhenNextStepFinished = inputActionWhenTweenFinished;
        inTween = true;
    }

    public void NextStep() => inTween = true;

    public void Stop() => inTween = false;

    public void SetToCamera(CameraTrackNode? targetTrackNode)
    {
        if (targetTrackNode == null || MainCamera is not { } camera)
        {
            return;
        }
        camera.LocalPosition = targetTrackNode.Transform.LocalPosition;
        camera.LocalRotation = targetTrackNode.Transform.LocalRotation;
    }

    /// <summary>
    /// Puts the camera at <paramref name="inputAccumulatedTime"/> along the segment. A travel
    /// time of 0 or below counts as already arrived, so such a segment is crossed in one frame.
    /// </summary>
    public void TweenCamera(CameraTrackNode startNode, CameraTrackNode endNode, float inputAccumulatedTime)
    {
        if (MainCamera is not { } camera)
        {
            return;
        }
        float duration = startNode.timeTackToNextNode;
        float fraction = duration > 0 ? Math.Clamp(inputAccumulatedTime / duration, 0f, 1f) : 1f;
        Transform from = startNode.Transform;
        Transform to = endNode.Transform;
        camera.LocalPosition = Vector3.Lerp(from.LocalPosition, to.LocalPosition, fraction);
        camera.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(from.LocalRotation, to.LocalRotation, fraction));
    }

    public Transform GetEnemySpawnPoint()
    {
        if (recentCameraTrackNode == null)
        {
            Log.Error("Unexpected Result CameraTrackRoute recentCameraTrackNode == null");
            return Transform;
        }
        if (recentCameraTrackNode.enemySpawnPoint is not { } spot)
        {
            Log.Warning("Unexpected Result CameraTrackRoute recentCameraTrackNode.enemySpawnPoint == null name = " + recentCameraTrackNode.Name);
            return recentCameraTrackNode.Transform;
        }
        return spot;
    }

    /// <summary>One frame of the route: the authoring switches, then travel.</summary>
    public void Step(float deltaTime)
    {
        if (nextStep)
        {
            nextStep = false;
            DestroyTestEnemy();
            NextStep(CreateTestEnemy);
        }
        if (nextBossPoint)
        {
            nextBossPoint = false;
            DestroyTestEnemy();
            NextBossPoint(() => Log.Error("TestActionWhenFindBossPt"));
        }
        if (inTween)
        {
            Travel(deltaTime);
        }
        if (toSimulate)
        {
            toSimulate = false;
            Init();
            inSimulation = true;
        }
    }

    private void Travel(float deltaTime)
    {
        CameraTrackNode? current = recentCameraTrackNode;
        if (current == null)
        {
            Log.Error("Unexpected Result CameraTrackRoute recentCameraTrackNode == null");
            return;
        }
        accumulatedTime = Math.Min(accumulatedTime + deltaTime, current.timeTackToNextNode);
        CameraTrackNode? next = current.nextCameraTrackNode;
        if (next == null)
        {
            Log.Error("CameraTrackRoute recentCameraTrackNode.nextCameraTrackNode == null");
            SetToCamera(current);
            return;
        }
        TweenCamera(current, next, accumulatedTime);
        if (accumulatedTime < current.timeTackToNextNode)
        {
            return;
        }
        recentCameraTrackNode = next;
        if (next.stopWhenTweenToHere)
        {
            inTween = false;
            actionWhenNextStepFinished?.Invoke();
        }
        accumulatedTime = 0;
    }
}
