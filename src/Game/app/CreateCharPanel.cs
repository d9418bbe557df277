using Engine;
using Engine.UI;

/// <summary>The create-character panel: sex, a random or typed name, and the start button.</summary>
public class CreateCharPanel : Component
{
    public UISprite? CharIcon;
    public UIButton? FemaleBtn;
    public UIButton? MaleBtn;
    public UIInputField? NameInput;
    public bool mIsSelectedMale;

    // The mark of the chosen sex in its button: the text screen's stand-in for the buttons' two pictures.
    internal UILabel? maleChosenLabel;
    internal UILabel? femaleChosenLabel;

    /// <summary>The last generated name; a name the player typed differs from it and survives a change of sex.</summary>
    public string mCurName = "";

    public void Init() => SetPlayerSex(true);

    public void SetPlayerSex(bool isMale)
    {
        if (mIsSelectedMale == isMale)
        {
            return;
        }
        mIsSelectedMale = isMale;
        if (CharIcon != null)
        {
            CharIcon.SpriteName = isMale ? "MaleIcon" : "FemaleIcon";
            CharIcon.MakePixelPerfect();
        }
        if (MaleBtn != null)
        {
            MaleBtn.NormalSprite = isMale ? "Male1" : "Male2";
        }
        if (FemaleBtn != null)
        {
            FemaleBtn.NormalSprite = isMale ? "Female2" : "Female1";
        }
        maleChosenLabel?.GameObject.SetActive(isMale);
        femaleChosenLabel?.GameObject.SetActive(!isMale);
        string typed = NameInput?.Value ?? "";
        if (typed.Length == 0 || typed == mCurName)
        {
            PutRandomName();
        }
    }

    public void OnMaleBtnClick() => SetPlayerSex(true);

    public void OnFemaleBtnClick() => SetPlayerSex(false);

    public void OnRandomBtnClick() => PutRandomName();

    public void OnStartBtnClick() => UIStart.instance?.ReceiveCreateChar(NameInput?.Value ?? "", mIsSelectedMale);

    private void PutRandomName()
    {
        mCurName = NameConfigManager.GetMasterName(mIsSelectedMale);
        NameInput?.Replace(mCurName);
    }
}
