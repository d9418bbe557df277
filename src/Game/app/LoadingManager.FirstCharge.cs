using System.Numerics;
using Engine;

/// <summary>
/// The first-charge camera: its screens show three heroes in turn, Imperius, Leah, Barr and
/// Imperius again. Each hero is made on its first turn and hidden, not destroyed, when the next
/// one comes; all three go when the screen has closed.
/// </summary>
public partial class LoadingManager
{
    private const string ImperiusName = "Imperius";
    private const string LeahName = "Leah";
    private const string BarrName = "Barr";
    private static readonly Vector3 StandingPosition = new(0, -1, 0);
    private static readonly Vector3 LeahPosition = new(0.96f, 0.25f, 1.37f);

    public bool alreadyCreatedModel;
    public GameObject? existingImperius;
    public GameObject? existingLeah;
    public GameObject? existingBarr;

    /// <summary>Makes Imperius, once until <see cref="DestroyModelForFirstCharge"/>.</summary>
    public void CreateModelForFirstCharge()
    {
        if (alreadyCreatedModel)
        {
            return;
        }
        alreadyCreatedModel = true;
        existingImperius = CreateFirstChargeHero(ImperiusName, StandingPosition);
    }

    /// <summary>Hides the hero shown and shows the next of the cycle; nothing when no hero is shown.</summary>
    public void ChangeFirstChargeModel()
    {
        if (IsShown(existingImperius))
        {
            existingImperius!.SetActive(false);
            existingLeah = ShowOrCreate(existingLeah, LeahName, LeahPosition);
        }
        else if (IsShown(existingLeah))
        {
            existingLeah!.SetActive(false);
            existingBarr = ShowOrCreate(existingBarr, BarrName, StandingPosition);
        }
        else if (IsShown(existingBarr))
        {
            existingBarr!.SetActive(false);
            existingImperius = ShowOrCreate(existingImperius, ImperiusName, StandingPosition);
        }
    }

    /// <summary>Destroys and forgets the heroes there are, when Imperius exists, so the next opening starts anew.</summary>
    public void DestroyModelForFirstCharge()
    {
        if (!Exists(existingImperius))
        {
            return;
        }
        GameObject.Destroy(existingImperius);
        GameObject.Destroy(existingLeah);
        GameObject.Destroy(existingBarr);
        existingImperius = null;
        existingLeah = null;
        existingBarr = null;
        alreadyCreatedModel = false;
    }

    /// <summary>Turns the three heroes together, by the yaw Imperius has now less <paramref name="delta"/>.</summary>
    public void RotateImperiusModel(float delta)
    {
        if (!Exists(existingImperius))
        {
            return;
        }
        Quaternion turned = ModelView.TurnedRotation(existingImperius!.Transform, delta);
        foreach (GameObject? hero in new[] { existingImperius, existingLeah, existingBarr })
        {
            if (Exists(hero))
            {
                hero!.Transform.LocalRotation = turned;
            }
        }
    }

    private GameObject? ShowOrCreate(GameObject? hero, string name, Vector3 position)
    {
        if (!Exists(hero))
        {
            return CreateFirstChargeHero(name, position);
        }
        hero!.SetActive(true);
        ModelView.PlayClip(hero, "Idle", null);
        return hero;
    }

    private GameObject? CreateFirstChargeHero(string name, Vector3 position)
    {
        GameObject? hero = HelperTools.NewHero(name);
        if (hero == null)
        {
            return null;
        }
        ModelView.Place(hero, modelPositionTransformForFirstCharge, position);
        hero.Transform.LocalScale = Vector3.One;
        ModelView.PlayClip(hero, "Idle", null);
        return hero;
    }

    private static bool Exists(GameObject? hero) => hero != null && !hero.IsDestroyed;

    private static bool IsShown(GameObject? hero) => Exists(hero) && hero!.ActiveSelf;
}
