/*
 * Subscribes to ChestRoomKeysManager on waking, fills its row of icons on start, and answers each
 * pickup with a coroutine that blackens the whole row, whitens one icon per held key and hides the
 * row after a pause. The manager has to exist when the popup wakes, since it is looked up only
 * then.
 */
namespace Gantrow.Game.Economy;

/// <summary>Lights the keys held one after another, each with its note, when a key is picked up.</summary>
public sealed class KeyPopUp : SingletonMB<KeyPopUp>
{
    const float ShownSeconds = 1.5f, StepSeconds = 0.2f;

    static readonly string[] Notes =
        [SoundFX.SOUND_ONE_NOTE_UI_KEY, SoundFX.SOUND_TWO_NOTES_UI_KEY, SoundFX.SOUND_THREE_NOTES_UI_KEY];

    public int m_MaxNbKey = 3;
    public required KeyIcon m_KeyTemplate;
    public required Transform m_KeyContainer;

    readonly List<KeyIcon> m_KeyIcons = [];
    ChestRoomKeysManager? keys;
    int m_NbKeyUnlocked;

    public void OnKeyCollected()
    {
        // The manager stores the new key before it raises the event, so the count includes it;
        // with five held and a maximum of three, three light up.
        m_NbKeyUnlocked = Math.Min(m_MaxNbKey, keys?.CurrentKeys ?? 0);
        StartRoutine(ShowPopUp(ShownSeconds, m_NbKeyUnlocked));
    }

    /// <summary>
    /// The timed waits ignore the time scale, so slowed or stopped game time does not stall them:
    /// three keys take 3 × 0.2 s, then 1.5 s, and the row hides after about 2.1 s.
    /// </summary>
    public IEnumerator<Wait> ShowPopUp(float delay, int count)
    {
        m_KeyContainer.SceneObject.SetActive(true);
        foreach (KeyIcon icon in m_KeyIcons)
        {
            icon.SetKeyColor(Color.Black);
            icon.Transform.LocalScale = Vector3.One;
        }
        for (int i = 0; i < Math.Min(count, m_KeyIcons.Count); i++)
        {
            // An icon past the third lights without a note.
            if (i < Notes.Length)
                SoundManager.PlayFX(Notes[i]);
            // A punch that began on top of another would leave the icon at the wrong size.
            m_KeyIcons[0].Transform.KillTweens(complete: true);
            m_KeyIcons[0].Transform.PunchScale(new(0.2f), 0.3f).Unscaled();
            yield return Wait.UnscaledSeconds(StepSeconds);
            m_KeyIcons[i].SetKeyColor(Color.White);
        }
        yield return Wait.UnscaledSeconds(delay);
        m_KeyContainer.SceneObject.SetActive(false);
        yield return Wait.Frame;
    }

    protected override void OnWake()
    {
        keys = ChestRoomKeysManager.InstanceOrNull;
        keys?.OnKeyCollected += OnKeyCollected;
    }

    protected override void OnStart()
    {
        while (m_KeyIcons.Count < m_MaxNbKey)
            m_KeyIcons.Add(m_KeyTemplate.Instantiate(m_KeyContainer));
        m_KeyContainer.SceneObject.SetActive(false);
    }

    protected override void OnDestroySpecific() => keys?.OnKeyCollected -= OnKeyCollected;
}

/// <summary>One key of the popup.</summary>
public sealed class KeyIcon : Component
{
    Image? m_KeyIcon;

    public void SetKeyColor(Color color) => m_KeyIcon?.Color = color;

    protected override void OnWake() => m_KeyIcon = GetInChildren<Image>();
}
