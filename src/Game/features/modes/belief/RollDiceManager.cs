using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Shows a throw of the belief board with a die that falls and tumbles under physics and comes to
/// rest on the number the server decided. A hidden pre-roll at 99 times speed finds the face that
/// ends on top; the faces are repainted so that it carries the number; the very same throw is then
/// replayed visibly at 4 times speed. The physics world replays a start state identically, so the
/// replay ends on the same face.
/// </summary>
public class RollDiceManager : Component
{
    public const int FaceCount = 6;
    public const int FaceLayer = 12;
    public const int FaceLayerMask = 1 << FaceLayer;
    public const float PreRollTimeScale = 99f;
    public const float RollTimeScale = 4f;
    public const float StartWait = 0.1f;
    public const float RayHeight = 2f;

    /// <summary>Pre-rolls tried before giving up on a face: a die that never shows one must not spin at 99 times speed for ever.</summary>
    public const int MaxPreRolls = 8;

    public GameObject? theDice;
    public Renderer?[] theNums = new Renderer?[FaceCount];
    public Material?[] materials = new Material?[FaceCount];
    public int maxPower = 4;
    public float waitAcimationTime = 10f;
    public bool canRoll;
    public bool autoContinue = true;
    public Action? rollStarted;
    public Action? rollEnded;
    public Vector3 localPos;
    public Vector3 localAngle;
    public Vector3 force;
    public bool alreadyRollForPrepare;

    /// <summary>The numbers the faces show after the last repaint, by face index.</summary>
    public int[] faceNumbers = [1, 2, 3, 4, 5, 6];

    /// <summary>The face index that came up in the last pre-roll, or -1.</summary>
    public int lastTopFace = -1;

    /// <summary>A developer's switch: throws a random number on the next frame.</summary>
    public bool toRoll;

    private bool startRecorded;
    private TimeScaleLease? speed;

    public bool CanRoll => canRoll;

    private Rigidbody? Body => theDice?.GetComponent<Rigidbody>();

    protected override void Awake() => RecordRestPosition();

    private void RecordRestPosition()
    {
        if (!startRecorded && theDice != null)
        {
            localPos = theDice.Transform.LocalPosition;
            startRecorded = true;
        }
    }

    protected override void Update()
    {
        if (toRoll)
        {
            toRoll = false;
            RollTheDiceForPrepare(EngineRandom.Range(1, FaceCount + 1));
        }
    }

    /// <summary>Prepares (and with <see cref="autoContinue"/> shows) a throw ending on <paramref name="num"/>, 1 to 6.</summary>
    public void RollTheDiceForPrepare(int num)
    {
        if (alreadyRollForPrepare)
        {
            return;
        }
        if (num is < 1 or > FaceCount)
        {
            // The die has six faces; a number it cannot show ends the throw at once.
            Log.Error("RollTheDiceForPrepare: no face shows " + num);
            rollEnded?.Invoke();
            return;
        }
        RecordRestPosition();
        alreadyRollForPrepare = true;
        Log.Info("RollTheDiceForPrepare num = " + num);
        StartRoutine(PreRoll(num));
    }

    private IEnumerator PreRoll(int num)
    {
        SetSpeed(PreRollTimeScale);
        yield return Wait.Seconds(StartWait);
        for (int attempt = 1; attempt <= MaxPreRolls; attempt++)
        {
            ShowFaces(false);
            localAngle = new Vector3(360f * EngineRandom.Value, 360f * EngineRandom.Value, 360f * EngineRandom.Value);
            int k = EngineRandom.Range(1, Math.Max(2, maxPower));
            force = new Vector3(EngineRandom.Range(-1f, 1f), EngineRandom.Range(-1f, 1f), EngineRandom.Range(-1f, 1f)) * k;
            Throw();
            yield return Wait.Seconds(waitAcimationTime);
            int face = IndexOfFace(GetTheTopSurface());
            if (face >= 0)
            {
                lastTopFace = face;
                Repaint(face, num);
                ResetDie();
                SetSpeed(null);
                canRoll = true;
                if (autoContinue)
                {
                    RollDice();
                }
                yield break;
            }
            Log.Error("no such surface :" + num + " (pre-roll " + attempt + " of " + MaxPreRolls + ")");
        }
        // No face came up: the number is shown by the board alone.
        lastTopFace = -1;
        ShowFaces(true);
        ResetDie();
        SetSpeed(null);
        alreadyRollForPrepare = false;
        UIMain.Instance?.HideBafflePlate();
        rollEnded?.Invoke();
    }

    /// <summary>Starts the visible roll of the prepared throw; nothing without one.</summary>
    public void RollDice()
    {
        if (!canRoll)
        {
            return;
        }
        rollStarted?.Invoke();
        StartRoutine(VisibleRoll());
    }

    private IEnumerator VisibleRoll()
    {
        SetSpeed(RollTimeScale);
        yield return Wait.Seconds(StartWait);
        ShowFaces(true);
        Throw();
        yield return Wait.Seconds(waitAcimationTime);
        try
        {
            // The die still lies on its number while the board hears of the end.
            rollEnded?.Invoke();
        }
        finally
        {
            canRoll = false;
            alreadyRollForPrepare = false;
            ResetDie();
            SetSpeed(null);
        }
    }

    /// <summary>The face object on top: the one a ray straight down onto the die meets first, or none.</summary>
    public GameObject? GetTheTopSurface()
    {
        if (theDice == null)
        {
            return null;
        }
        Vector3 from = theDice.Transform.Position + new Vector3(0f, RayHeight, 0f);
        if (Physics.Raycast(from, -Vector3.UnitY, out RaycastHit hit, RayHeight, FaceLayerMask))
        {
            return hit.GameObject;
        }
        Log.Error("GetTheTopSurface: the ray met no face");
        return null;
    }

    private int IndexOfFace(GameObject? face)
    {
        if (face == null)
        {
            return -1;
        }
        for (int i = 0; i < theNums.Length; i++)
        {
            if (theNums[i] is { } renderer && ReferenceEquals(renderer.GameObject, face))
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// The number of each face when face <paramref name="top"/> shows <paramref name="num"/>: every
    /// face a different number, opposite faces (0 and 1, 2 and 3, 4 and 5) summing to 7.
    /// </summary>
    public static int[] FaceNumbersFor(int top, int num)
    {
        const int half = FaceCount / 2;
        ArgumentOutOfRangeException.ThrowIfNegative(top);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(top, FaceCount);
        ArgumentOutOfRangeException.ThrowIfLessThan(num, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(num, FaceCount);
        var numbers = new int[FaceCount];
        int i = top;
        int j = i % 2 == 0 ? i + 1 : i - 1;
        numbers[i] = num;
        numbers[j] = FaceCount + 1 - num;
        for (int pair = 1; pair < half; pair++)
        {
            i = (i + 2) % FaceCount;
            j = (j + 2) % FaceCount;
            if (num > half)
            {
                num = FaceCount + 1 - num;
            }
            num = (num + 1) % half;
            if (num == 0)
            {
                num = half;
            }
            numbers[i] = num;
            numbers[j] = FaceCount + 1 - num;
        }
        return numbers;
    }

    private void Repaint(int top, int num)
    {
        faceNumbers = FaceNumbersFor(top, num);
        for (int face = 0; face < theNums.Length && face < faceNumbers.Length; face++)
        {
            if (theNums[face] is { } renderer && faceNumbers[face] - 1 < materials.Length)
            {
                renderer.Material = materials[faceNumbers[face] - 1];
            }
        }
    }

    private void ShowFaces(bool shown)
    {
        foreach (Renderer? renderer in theNums)
        {
            renderer?.Enabled = shown;
        }
    }

    /// <summary>The throw from the rest position: the same pose, push and spin every time it is called for one throw.</summary>
    private void Throw()
    {
        if (theDice == null || Body is not { } body)
        {
            return;
        }
        theDice.Transform.LocalPosition = localPos;
        theDice.Transform.LocalRotation = FromEuler(localAngle);
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.UseGravity = true;
        body.AddForce(force, ForceMode.Impulse);
        body.AngularVelocity = localAngle;
    }

    private void ResetDie()
    {
        if (Body is { } body)
        {
            body.UseGravity = false;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        if (theDice != null)
        {
            theDice.Transform.LocalPosition = localPos;
            theDice.Transform.LocalRotation = FromEuler(localAngle);
        }
    }

    /// <summary>Euler angles in degrees, applied about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        const float toRadians = MathF.PI / 180f;
        return Quaternion.CreateFromYawPitchRoll(degrees.Y * toRadians, degrees.X * toRadians, degrees.Z * toRadians);
    }

    private void SetSpeed(float? scale)
    {
        speed?.Dispose();
        speed = scale is { } value ? TimeScaleOwner.Acquire(value) : null;
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        canRoll = false;
        alreadyRollForPrepare = false;
        ResetDie();
        SetSpeed(null);
        UIMain.Instance?.HideBafflePlate();
        theDice?.SetActive(false);
    }
}
