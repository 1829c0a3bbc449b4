namespace Tovrana;

public sealed partial class UIMenuLevelSelectWorld
{
    public void ClearLinePositions()
    {
        m_LineMain?.Points.Clear();
        m_LineBonus?.Points.Clear();
        m_LineLeft?.Points.Clear();
        m_LineRight?.Points.Clear();
    }

    /// <summary>Where the main line meets a story: the story's cell moved by the world's offset for its line.</summary>
    public Vector3 GetStoryLinePos(int index) => LevelMapGrid.GetCellPosition(
        WorldData!.GetContentPosition(index, isBonus: false, isStory: true) + WorldData.GetStoryLineGridOffset(index));

    public void AddMainLinePos(Vector3 pos) => m_LineMain?.Points.Add(pos);

    public void AddBonusLinePos(Vector3 pos) => m_LineBonus?.Points.Add(pos);

    /// <summary>The lines in from the left edge to the first button, and out from the last to the right edge.</summary>
    private void SetSideLines()
    {
        if (m_Buttons.Count == 0)
        {
            return;
        }

        if (m_LineLeft != null)
        {
            Vector3 start = m_Buttons[0] is UILevelButton first ? Position(first) : GetStoryLinePos(0);
            m_LineLeft.Points.Add(start with { X = -LINE_SIDE_XPOS });
            m_LineLeft.Points.Add(start);
        }

        if (m_LineRight != null && m_MainButtonLast != null)
        {
            Vector3 end = Position(m_MainButtonLast);
            m_LineRight.Points.Add(end);
            m_LineRight.Points.Add(end with { X = LINE_SIDE_XPOS });
        }
    }

    /// <summary>The lines take the world's colour for the map's field lines.</summary>
    private void TintLines(WorldPaletteData? palette)
    {
        if (palette == null)
        {
            return;
        }

        ReadOnlySpan<UILineRenderer?> lines = [m_LineMain, m_LineBonus, m_LineLeft, m_LineRight];
        foreach (UILineRenderer? line in lines)
        {
            line?.Color = palette.MenuFieldLinesColor;
        }
    }

    private static Vector3 Position(AUISelectButton button) => new(button.RectTransform.AnchoredPosition, 0f);
}
