namespace Tovrana;

/// <summary>A sub-state of the level select: it chooses and shows a world of the map.</summary>
public abstract class AMenuLevelSelectSubState(EStateID id) : AGameState(id)
{
    protected SaveManager m_SaveMgr = null!;
    protected InputManager m_InputMgr = null!;
    protected AudioManager m_AudioMgr = null!;
    protected MenuUIManager? m_UIMgr;
    protected LevelSelectData? m_LevelSelectData;
    protected UIMenuLevelSelectSection? m_Section;
    protected int m_CurrWorldID = -1;

    /// <summary>The world this sub-state shows; -1 before its first choice in this menu scene.</summary>
    public int CurrentWorldIndex => m_CurrWorldID;

    /// <summary>The place in the catalogue's worlds of the one named; 0 when none is (the credits world is not there).</summary>
    public static int GetLastWorldIndex(LevelSelectData? levelSelectData, string? worldName)
    {
        IReadOnlyList<WorldData> worlds = levelSelectData?.Worlds ?? [];
        for (int i = 0; i < worlds.Count; i++)
        {
            if (!string.IsNullOrEmpty(worldName) && worlds[i]?.Name == worldName)
            {
                return i;
            }
        }

        return 0;
    }

    public int GetSaveLastWorldIndex() => GetLastWorldIndex(m_LevelSelectData, m_SaveMgr.LastWorld);

    /// <summary>Shows the world; an index outside the catalogue, or one the map has no panel for, changes nothing.</summary>
    public void SelectWorld(int index, bool playAudio)
    {
        int count = m_LevelSelectData?.Worlds.Count ?? 0;
        if (index < 0 || index >= count || m_Section == null || !m_Section.TrySelectWorld(index))
        {
            return;
        }

        int prev = m_CurrWorldID;
        m_CurrWorldID = index;
        m_UIMgr?.Backdrop?.SetWorld(m_LevelSelectData!.GetWorld(index));
        if (playAudio)
        {
            m_AudioMgr.PlayUISFX(EUISFX.WorldSelection);
        }

        HandleWorldSelected(prev, index);
    }

    protected override void HandleEnter(AState? prevState)
    {
        AppManager app = AppManager.Instance;
        m_SaveMgr = app.Save;
        m_InputMgr = app.Input;
        m_AudioMgr = app.Audio;
        m_UIMgr = app.Menu?.UIMgr;
        m_Section = m_UIMgr?.LevelSelect;
        m_LevelSelectData = app.Menu?.LevelSelectData;
    }

    protected virtual void HandleWorldSelected(int prevIndex, int index) { }
}
