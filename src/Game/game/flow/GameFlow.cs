namespace Tovrana;

/// <summary>Puts a level on the field, selects its first dog, and lets the player look around.</summary>
public sealed class GameFlow : AFSMModule
{
    private GameManager m_Game = null!;

    /// <summary>Starts with a level or, given none, with the catalogue's first.</summary>
    public void StartGame(LevelData? level) => LoadLevel(level ?? m_Game.LevelSelectData.GetDefaultLevel());

    /// <summary>Replaces the level on the field.</summary>
    public void LoadLevel(LevelData? level)
    {
        AppManager.Instance.Audio.PlayTheme(m_Game.LevelSelectData.GetWorldIndex(level) + 1);

        LevelManager levels = m_Game.LevelMgr;
        levels.SetMarkerActive(false);
        levels.UnloadLevel(isReloading: false, forceUnload: false);
        levels.LoadLevel(level, isReloading: false);
        levels.UpdatePalette(levels.GetCurrentWorldPalette());
        if (levels.CurrentLevel?.PlayerUnits is [PlayerUnit dog, ..])
        {
            levels.SetCurrentUnit(dog);
            levels.ShowMarkerStaminaDisplay();
            levels.SetMarkerActive(true);
        }
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Game = AppManager.Instance.Game!;

        InputManager input = AppManager.Instance.Input;
        input.SetAllMapsInactive();
        input.SetMapActive(InputCategory.Movement, true);
        input.SetMapActive(InputCategory.Game, true);
    }

    protected override void Update()
    {
        base.Update();
        if (IsInitialized)
        {
            m_Game.Camera?.UpdateCameraInput();
        }
    }
}
