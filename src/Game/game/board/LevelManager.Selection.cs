/*
 * Tracks which dog is selected and brings the marker, outlines, portrait and enemy markings into
 * line with it. SetCurrentUnit is where the selection changes: it stores the dog first, then
 * updates the visuals, and raises OnUnitSelected last, so listeners find everything in place. The
 * other methods mostly pass requests on to the marker, while SetTrailerMode also reaches the field
 * manager's kick display and the enemies.
 */
namespace Tovrana;

// The selected dog and the move marker that frames it.
public sealed partial class LevelManager
{
    /// <summary>Given to <see cref="SetMarker"/> in place of a number: show the selected dog's stamina.</summary>
    public const int CURRENT_STAMINA = -1;

    public readonly AEvent OnUnitSelected = new();

    internal SelectionMarker m_SelectionMarker = null!;

    private PlayerUnit? m_CurrentUnit;
    private PlayerUnit? m_LastUnit;

    public SelectionMarker SelectionMarker => m_SelectionMarker;
    public PlayerUnit? CurrentUnit => m_CurrentUnit.OrNull();
    public PlayerUnit? LastUnit => m_LastUnit.OrNull();

    /// <summary>Selects a dog. With none, the selection stays as it is.</summary>
    public void SetCurrentUnit(PlayerUnit? dog)
    {
        if (dog == null)
        {
            return;
        }

        AppManager.Instance.Vibrations.VibrateUnitChange();
        // Choosing the same dog again still vibrates but plays no marker sound.
        if (dog != m_CurrentUnit)
        {
            AppManager.Instance.Audio.PlaySelectionMarkerSFX();
        }

        // Selecting the same dog twice makes LastUnit equal CurrentUnit. The new dog must be
        // stored before SetMarker runs, as that reads the stamina from CurrentUnit.
        m_LastUnit = m_CurrentUnit;
        m_CurrentUnit = dog;
        SetMarker(dog.CurrentTile, CURRENT_STAMINA, animateLabel: false, animateZero: false, animateMove: false);
        foreach (PlayerUnit other in Dogs)
        {
            other.SetOutlineActive(false);
        }

        dog.SetOutlineActive(true);
        m_GameMgr.UI?.HighlightPortrait(dog);
        SetEnemyMarkings(dog, force: false);
        OnUnitSelected.Invoke();
    }

    public void SetMarker(ATile? tile, int stamina, bool animateLabel, bool animateZero, bool animateMove)
    {
        m_SelectionMarker.FinishMarkerShake();
        m_SelectionMarker.SetMarker(tile, animateMove);
        // With CURRENT_STAMINA and no dog selected this shows 0; any other number is shown as
        // given.
        int shown = stamina == CURRENT_STAMINA ? CurrentUnit?.Stamina ?? 0 : stamina;
        m_SelectionMarker.SetStamina(shown, animateLabel, animateZero);
    }

    /// <summary>Shows or hides the move marker; in trailer mode it stays hidden.</summary>
    public void SetMarkerActive(bool active)
    {
        if (active && m_GameMgr.IsTrailerModeInactive)
        {
            m_SelectionMarker.Show();
        }
        else
        {
            m_SelectionMarker.Hide();
        }
    }

    public void ShakeMarker(EDirection direction) => m_SelectionMarker.ShakeMarker(direction);

    public void ForceFinishMarkerShake() => m_SelectionMarker.ForceFinishShake();

    public void ShowMarkerStaminaDisplay() => m_SelectionMarker.ShowStaminaDisplay();

    public void HideMarkerStaminaDisplay() => m_SelectionMarker.HideStaminaDisplay();

    public void AnimateMarkerLabel(bool delay) => m_SelectionMarker.AnimateZero(delay);

    /// <summary>
    /// True means that trailer mode is off and the markers may be seen. Either way the enemies are
    /// given no dog, until the next SetCurrentUnit hands them one.
    /// </summary>
    public void SetTrailerMode(bool isInactive)
    {
        m_SelectionMarker.SetShown(isInactive);
        m_FieldMgr?.PathDir.SetShown(isInactive);
        m_FieldMgr?.KickSelectionMarker.SetShown(isInactive);
        SetEnemyMarkings(null, force: true);
    }

    private void SetEnemyMarkings(PlayerUnit? dog, bool force)
    {
        foreach (AEnemyUnit enemy in Enemies)
        {
            enemy.SetUnitSelectionMarkings(dog, force);
        }
    }
}
