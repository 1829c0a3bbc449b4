namespace Tovrana;

public sealed partial class UIMenuLevelSelectWorld
{
    /// <summary>
    /// The main line in play order, each story before the level it leads into and the final story last; then the bonus
    /// levels; then the pad's neighbours.
    /// </summary>
    public void SpawnButtons()
    {
        ClearLinePositions();
        WorldData world = WorldData!;
        for (int i = 0; i < world.Levels.Count; i++)
        {
            if (world.GetStoryDataForLevelWithIndex(i) is { } story)
            {
                m_Buttons.Add(SpawnStoryButton(story, world.GetStoryIndex(story)));
            }

            if (world.Levels[i] is { } level)
            {
                m_Buttons.Add(SpawnLevelButton(level, i, isBonus: false));
            }
        }

        if (world.FinalStory is { } finalStory)
        {
            m_Buttons.Add(SpawnStoryButton(finalStory, world.GetStoryContentPositionsCount() - 1));
        }

        if (m_Buttons.Count > 0)
        {
            m_MainButtonFirst = m_Buttons[0];
            m_MainButtonLast = m_Buttons[^1];
        }

        SetSideLines();
        for (int j = 0; j < world.BonusLevels.Count; j++)
        {
            if (world.BonusLevels[j] is { } bonus)
            {
                m_Buttons.Add(SpawnLevelButton(bonus, j, isBonus: true));
            }
        }

        PrepareButtonNavigation();
    }

    public UILevelButton SpawnLevelButton(LevelData level, int index, bool isBonus)
    {
        UILevelButton button = Clone(m_LevelButtonTemplate!, level.Name);
        button.SetData(level, WorldData, isBonus);
        m_Binder.Bind(button.OnLevelRequested, HandleLevelRequested);
        Vector2Int cell = WorldData!.GetContentPosition(index, isBonus, isStory: false);
        Vector3 position = LevelMapGrid.GetLevelPosition(cell, isBonus);
        Place(button, position, cell);
        if (isBonus)
        {
            AddBonusLinePos(position);
        }
        else
        {
            AddMainLinePos(position);
        }

        return button;
    }

    /// <summary>
    /// An index below 0 is a final story of a world that lists no story cells: it is put after the last button and
    /// left off the navigation grid, where it would take another button's cell.
    /// </summary>
    public UIStoryButton SpawnStoryButton(StoryData story, int index)
    {
        UIStoryButton button = Clone(m_StoryButtonTemplate!, story.Name);
        button.SetData(story);
        m_Binder.Bind(button.OnStoryRequested, HandleStoryRequested);
        Vector2Int cell = index >= 0 || m_Buttons.Count == 0
            ? WorldData!.GetContentPosition(index, isBonus: false, isStory: true)
            : m_Buttons[^1].GridPos + new Vector2Int(1, 0);
        Place(button, LevelMapGrid.GetStoryPosition(cell), cell);
        if (index < 0)
        {
            button.SetOffGrid();
            Log.Warning($"{WorldData}: the story {story.Name} has no cell of its own on the level map; "
                + "the pad cannot reach its button.");
        }

        AddMainLinePos(index >= 0 ? GetStoryLinePos(index) : LevelMapGrid.GetCellPosition(cell));
        return button;
    }

    /// <summary>The middle of a cell; nothing calls it.</summary>
    public Vector3 GetPositionFromGridPos(Vector2Int gridPos, bool isBonus) =>
        LevelMapGrid.GetLevelPosition(gridPos, isBonus);

    private T Clone<T>(T template, string name) where T : AUISelectButton
    {
        T button = template.Instantiate(m_ButtonsParent);
        button.SceneObject.Name = name;
        button.Initialize(true);
        button.SceneObject.SetActive(true);
        return button;
    }

    private static void Place(AUISelectButton button, Vector3 position, Vector2Int cell)
    {
        button.RectTransform.AnchoredPosition = new Vector2(position.X, position.Y);
        button.SetGridPos(cell);
    }
}
