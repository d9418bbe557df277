/*
 * Start checks material, sheet and grid, and switches the component off if one of them fails;
 * otherwise it hides the renderer and starts the Play routine. Play steps mTilingsClick through
 * the grid and has CopyPicture move that picture's pixels into mTargetTex, which becomes the
 * material's main texture. The sheets must allow GetPixels, as the pixels are read on the CPU for
 * every picture shown.
 */
using System.Collections;
using Engine;
using Engine.UI;

/// <summary>
/// Plays a sprite sheet by copying each picture's pixels into a texture of its own, at a fixed
/// interval, a set number of passes (−1 without end), then destroys its object if asked to.
/// </summary>
public class TextureUVAnimation : Component
{
    /// <summary>
    /// Optional second sheet whose alpha replaces that of mTex; it is used only if both have the
    /// same size.
    /// </summary>
    public Texture2D? mBack;
    public Texture2D? mTex;
    public bool isDestroyMyself = true;
    public int LoopTimes = 1;
    public int mLoopCount;
    public int mTilingsX = 1;
    public int mTilingsY = 1;
    public float changeInterval = 1f;
    public float mStartTime;
    public int mTilingsCount;
    public int mTilingsClick;
    public int mTilingWithPix;
    public int mTilingHeightPix;
    public Texture2D? mTargetTex;
    public Material? mMat;
    public MeshRenderer? mMR;

    protected override void Start()
    {
        mMR = GetComponent<MeshRenderer>();
        mMat = mMR?.Material;
        if (mMat is null)
        {
            Log.Error("mMat == null  fuckin fatal error !!!");
            Enabled = false;
            return;
        }
        if (mTex is null)
        {
            Log.Error("fatal error  no texture");
            Enabled = false;
            return;
        }
        // Whole-number division drops the remainder: 130 pixels in 4 columns give 32. A grid count
        // of zero or less gives 0, which the check below rejects.
        mTilingWithPix = mTilingsX > 0 ? mTex.Width / mTilingsX : 0;
        mTilingHeightPix = mTilingsY > 0 ? mTex.Height / mTilingsY : 0;
        if (mTilingWithPix < 1 || mTilingHeightPix < 1)
        {
            Log.Error($"TextureUVAnimation on {GameObject.Name}: a {mTilingsX}x{mTilingsY} grid does not fit a {mTex.Width}x{mTex.Height} sheet");
            Enabled = false;
            return;
        }
        // Hidden until Play has a picture ready, so the untouched material does not show during
        // the opening waits.
        mMR!.Enabled = false;
        // Holds the last picture's index, not the number of pictures: a 4x2 grid gives 7.
        mTilingsCount = (mTilingsX * mTilingsY) - 1;
        mTargetTex = new Texture2D(mTilingWithPix, mTilingHeightPix);
        StartRoutine(Play());
    }

    private IEnumerator Play()
    {
        yield return Wait.Seconds(mStartTime);
        yield return Wait.Seconds(changeInterval);
        // With LoopTimes at 0 no picture is shown and the routine goes straight to the destroy
        // step.
        while (LoopTimes == -1 || mLoopCount < LoopTimes)
        {
            mMR!.Enabled = true;
            CopyPicture(mTilingsClick);
            mTilingsClick++;
            if (mTilingsClick > mTilingsCount)
            {
                mTilingsClick = 0;
                if (LoopTimes != -1)
                {
                    mLoopCount++;
                }
            }
            // Also runs after the last picture, which therefore stays up for a full interval
            // before the object is destroyed.
            yield return Wait.Seconds(changeInterval);
        }
        if (isDestroyMyself)
        {
            GameObject.Destroy(GameObject);
        }
    }

    /// <summary>
    /// Pictures are numbered from the top left, while y is measured from the bottom. On a 256x128
    /// sheet of 4x2, picture 5 is column 1, row 1, so x is 64 and y is 128 - 64 - 64 = 0.
    /// </summary>
    private void CopyPicture(int picture)
    {
        Texture2D sheet = mTex!;
        int column = picture % mTilingsX;
        int row = picture / mTilingsX;
        int x = (int)(sheet.Width * ((float)column / mTilingsX));
        int y = (int)(sheet.Height - mTilingHeightPix - ((float)row / mTilingsY * sheet.Height));
        // Keeps the rectangle inside the sheet should the float arithmetic land a pixel outside.
        x = Math.Clamp(x, 0, sheet.Width - mTilingWithPix);
        y = Math.Clamp(y, 0, sheet.Height - mTilingHeightPix);
        Color[] pixels = sheet.GetPixels(x, y, mTilingWithPix, mTilingHeightPix);
        if (mBack is not null)
        {
            if (mBack.Width == sheet.Width && mBack.Height == sheet.Height)
            {
                Color[] back = mBack.GetPixels(x, y, mTilingWithPix, mTilingHeightPix);
                for (int i = 0; i < pixels.Length; i++)
                {
                    pixels[i] = pixels[i] with { A = back[i].A };
                }
            }
            else
            {
                Log.Warning("BackTexture's size is not equal FrontTexture!");
            }
        }
        mTargetTex!.SetPixels(pixels);
        mTargetTex.Apply();
        mMat!.SetTexture("_MainTex", mTargetTex);
    }
}
