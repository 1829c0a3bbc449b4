namespace Tovrana;

/// <summary>
/// A main or bonus level on the level map: its display name on a plate coloured by its lock state from the world's
/// palette, with a stamp once it is completed.
/// </summary>
public sealed class UILevelButton : AUISelectButton
{
    public readonly AEvent<LevelData> OnLevelRequested = new();

    internal Image? m_Shadow;
    internal Image? m_Outline;
    internal Image? m_Base;
    internal Image? m_BonusTexture;
    internal Image? m_CompleteStamp;
    internal Label? m_Label;
    internal Sprite? m_BonusOutlineSprite;
    internal Sprite? m_BonusBaseSprite;

    private WorldPaletteData? m_Palette;

    public LevelData? Level { get; private set; }

    /// <summary>The look it shows now.</summary>
    public ELevelUnlockState State { get; private set; }

    public void SetData(LevelData? level, WorldData? world, bool isBonus)
    {
        Level = level;
        m_Label?.Text = level == null ? "" : AppManager.Instance.LevelSelectData?.GetDisplayName(level) ?? level.Name;
        m_Palette = world?.Palette;
        if (isBonus)
        {
            m_Shadow?.Sprite = m_BonusOutlineSprite;
            m_Outline?.Sprite = m_BonusOutlineSprite;
            m_Base?.Sprite = m_BonusBaseSprite;
        }

        m_BonusTexture?.SceneObject.SetActive(isBonus);
        UpdateStateBasedOnSave();
    }

    /// <summary>Locked without a level; otherwise as the progress says, or open without a save service.</summary>
    public void UpdateStateBasedOnSave() => SetState(Level == null ? ELevelUnlockState.Locked
        : AppManager.ExistingInstance?.Save?.GetLevelProgressionState(Level) ?? ELevelUnlockState.Unlocked);

    /// <summary>The stamp follows the state; without a palette the colours stay as they are.</summary>
    public void SetState(ELevelUnlockState state)
    {
        State = state;
        m_CompleteStamp?.SceneObject.SetActive(state == ELevelUnlockState.Completed);
        if (m_Palette is not { } palette)
        {
            return;
        }

        (Color outer, Color inner, Color text, Color bonus) = state switch
        {
            ELevelUnlockState.Completed => (palette.CompletedOuterColor, palette.CompletedInnerColor,
                palette.CompletedTextColor, palette.CompletedBonusColor),
            ELevelUnlockState.Unlocked => (palette.UnlockedOuterColor, palette.UnlockedInnerColor,
                palette.UnlockedTextColor, palette.UnlockedBonusColor),
            _ => (palette.LockedOuterColor, palette.LockedInnerColor, palette.LockedTextColor,
                palette.LockedBonusColor),
        };
        m_Outline?.Color = outer;
        m_Base?.Color = inner;
        m_Label?.Color = text;
        m_BonusTexture?.Color = bonus;
        if (state == ELevelUnlockState.Completed)
        {
            m_CompleteStamp?.Color = palette.LevelCompleteMarkColor;
        }
    }

    public override int GetCellCount() => 1;

    public override Vector2Int GetCell(int index) => GridPos;

    public override void FindButtonNeighbours(AUISelectButton?[,] grid) => FindButtonNeighboursForPos(grid, GridPos);

    /// <summary>A locked level asks like any other; the menu refuses it.</summary>
    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        if (Level != null)
        {
            OnLevelRequested.Invoke(Level);
        }
    }
}
