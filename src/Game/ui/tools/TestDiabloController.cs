using System.Numerics;
using Engine;

/// <summary>
/// Tries a character model out in a test scene by transform alone: it swells while attacking,
/// turns up from a bow when hit, and spins slowly at rest. The test scene's controls call the
/// operations; nothing in the game does.
/// </summary>
public class TestDiabloController : Component
{
    private const float HitTurnSeconds = 2f;
    private const float IdleTurnPerFrame = 5f;

    public EnemyState currentDiabloState = EnemyState.Idle;
    public float accumulatedTime;

    public void ResetTransform()
    {
        Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3(-90f, -180f, 0f));
        if (GameObject.Parent is { } parent)
        {
            parent.Transform.LocalScale = Vector3.One;
        }
    }

    public void SetToIdle()
    {
        currentDiabloState = EnemyState.Idle;
        ResetTransform();
    }

    /// <summary>Ignored while attacking; a new hit starts the turn again.</summary>
    public void SetToHit()
    {
        if (currentDiabloState == EnemyState.Attack)
        {
            return;
        }
        ResetTransform();
        currentDiabloState = EnemyState.Hit;
        accumulatedTime = 0f;
    }

    public void SetToAttack()
    {
        ResetTransform();
        currentDiabloState = EnemyState.Attack;
        accumulatedTime = 0f;
    }

    protected override void Update()
    {
        switch (currentDiabloState)
        {
            case EnemyState.Attack:
                accumulatedTime += Time.DeltaTime;
                if (GameObject.Parent is { } parent)
                {
                    parent.Transform.LocalScale = Vector3.One * (1f + Math.Min(accumulatedTime * 0.25f, 1f));
                }
                break;
            case EnemyState.Hit:
                accumulatedTime += Time.DeltaTime;
                if (accumulatedTime > HitTurnSeconds)
                {
                    currentDiabloState = EnemyState.Idle;
                    accumulatedTime = HitTurnSeconds;
                }
                Transform.LocalRotation = EulerAngles.ToQuaternion(new Vector3((accumulatedTime * 20f * 0.5f) - 110f, -180f, 0f));
                break;
            case EnemyState.Idle:
                Transform.LocalRotation *= EulerAngles.ToQuaternion(new Vector3(0f, 0f, IdleTurnPerFrame));
                break;
        }
    }
}
