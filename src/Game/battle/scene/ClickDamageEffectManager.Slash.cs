using System.Numerics;
using Engine;

// The hit slashes: the player's click effect, pooled; each shows for one second.
public partial class ClickDamageEffectManager
{
    private const string SlashName = "Attack_Hit";
    private const float SlashLifetime = 1f;
    private const float Slack = 1e-5f;

    // Scaled time each slash was shown, parallel to clickSlashEffectPool; NaN when none is pending.
    private readonly List<float> slashShownAt = new();

    /// <summary>Shows one slash: at the touch point for a real tap, at the root's origin for an automatic one.</summary>
    public void CreateHitSlash(bool isRealClick)
    {
        int index = IdleSlashIndex();
        if (index < 0)
        {
            GrowSlashPool();
            index = IdleSlashIndex();
            if (index < 0)
            {
                return;
            }
        }
        GameObject slash = clickSlashEffectPool[index];
        slash.SetActive(true);
        slash.GetComponent<ParticleSystem>()?.Play();
        slash.Transform.LocalPosition = isRealClick ? TouchFromScreenCentre() : Vector3.Zero;
        slashShownAt[index] = Time.ScaledTime;
    }

    /// <summary>Destroys every slash; the next tap rebuilds the pool with the player's click effect of that time.</summary>
    public void Clear()
    {
        foreach (GameObject slash in clickSlashEffectPool)
        {
            GameObject.Destroy(slash);
        }
        clickSlashEffectPool.Clear();
        slashShownAt.Clear();
    }

    private static Vector3 TouchFromScreenCentre()
    {
        Vector2 touch = Input.PointerPosition;
        return new Vector3(touch.X - (Screen.Width / 2), touch.Y - (Screen.Height / 2), 0f);
    }

    private int IdleSlashIndex()
    {
        for (int i = 0; i < clickSlashEffectPool.Count; i++)
        {
            GameObject slash = clickSlashEffectPool[i];
            if (!slash.IsDestroyed && !slash.ActiveSelf)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>Copies the player's current click effect <see cref="initialPoolSize"/> times, hidden, under the root.</summary>
    private void GrowSlashPool()
    {
        if (clickDamageEffectRoot == null || initialPoolSize < 1)
        {
            return;
        }
        GameObject original = HelperTools.NewSkillParticle(GameData.Instance.playerInfo.GetPlayerClickEffectPrefabName());
        original.SetActive(false);
        for (int i = 0; i < initialPoolSize; i++)
        {
            GameObject copy = GameObject.Instantiate(original, clickDamageEffectRoot);
            copy.Name = SlashName;
            copy.SetActive(false);
            clickSlashEffectPool.Add(copy);
            slashShownAt.Add(float.NaN);
        }
        GameObject.Destroy(original);
    }

    /// <summary>Hides each slash one second after it was shown; a slash destroyed meanwhile is left alone.</summary>
    private void ExpireSlashes()
    {
        for (int i = 0; i < slashShownAt.Count; i++)
        {
            float shownAt = slashShownAt[i];
            if (float.IsNaN(shownAt) || Time.ScaledTime - shownAt < SlashLifetime - Slack)
            {
                continue;
            }
            slashShownAt[i] = float.NaN;
            GameObject slash = clickSlashEffectPool[i];
            if (!slash.IsDestroyed)
            {
                slash.SetActive(false);
            }
        }
    }
}
