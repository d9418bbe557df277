using Engine;
using Engine.UI;

/// <summary>
/// A developer's harness for the dice roller: key Z throws the die with a picture shown while it
/// rolls.
/// </summary>
public class rollSender : Component
{
    public UITexture? thetexture;
    public RollDiceManager? theM;

    protected override void Start() => thetexture?.GameObject.SetActive(false);

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Z) || theM == null)
        {
            return;
        }
        theM.autoContinue = true;
        theM.rollStarted = ShowPicture;
        theM.rollEnded = HidePicture;
        int num = (int)Time.ScaledTime % RollDiceManager.FaceCount;
        theM.RollTheDiceForPrepare(num == 0 ? RollDiceManager.FaceCount : num);
    }

    private void ShowPicture()
    {
        Log.Info("roll start");
        thetexture?.GameObject.SetActive(true);
    }

    private void HidePicture()
    {
        Log.Info("roll end");
        thetexture?.GameObject.SetActive(false);
    }
}
