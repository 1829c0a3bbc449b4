namespace Tovrana;

public sealed partial class UIMenuLevelSelectWorld
{
    /// <summary>
    /// Writes every button into the cells it takes, a later one over an earlier one, and then lets each find its
    /// neighbours. A cell outside the grid is left out with a warning; the button can still be clicked.
    /// </summary>
    private void PrepareButtonNavigation()
    {
        AUISelectButton?[,] grid = LevelMapGrid.CreateNavigationGrid();
        foreach (AUISelectButton button in m_Buttons)
        {
            if (!button.IsOnGrid)
            {
                continue;
            }

            for (int i = 0; i < button.GetCellCount(); i++)
            {
                Vector2Int cell = button.GetCell(i);
                if (LevelMapGrid.IsInside(cell))
                {
                    grid[cell.X, cell.Y] = button;
                }
                else
                {
                    Log.Warning($"{WorldData}: the button {button.SceneObject.Name} reaches the cell {cell}, off the "
                        + "level map's grid; the pad does not go there.");
                }
            }
        }

        foreach (AUISelectButton button in m_Buttons)
        {
            button.FindButtonNeighbours(grid);
        }
    }
}
