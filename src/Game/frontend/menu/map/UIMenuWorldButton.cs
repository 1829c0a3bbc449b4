/*
 * Initialize gives the tab its world, index and colour and hooks up its click; a click only sends
 * the index out, and the look changes when the tab panel calls SetSelected.
 */
namespace Tovrana;

/// <summary>A world's numbered tab under the level map: large and in the world's colour while it is shown.</summary>
public sealed class UIMenuWorldButton : UIButton
{
    public const float SELECTED_FONT_SIZE = 120f;
    public const float DEFAULT_FONT_SIZE = 80f;

    public readonly AEvent<int> OnWorldRequested = new();

    internal Label? m_Text;

    /// <summary>Drawn after the tab, between it and the next one.</summary>
    internal SceneObject? m_Separator;

    internal Color m_SelectedColor = new(0f, 1f, 0f, 1f);
    internal Color m_DefaultColor = new(0.69411767f, 0.65882355f, 0.5529412f, 1f);

    private int m_WorldIndex;

    public WorldData? World { get; private set; }

    public int WorldIndex => m_WorldIndex;

    public bool IsSelected { get; private set; }

    public void Initialize(WorldData? world, int index)
    {
        World = world;
        m_WorldIndex = index;
        // The label counts from 1 and the index from 0, so index 2 reads "3".
        m_Text?.Text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Without a palette the selected colour keeps its present value, green by default.
        if (world?.Palette is { } palette)
        {
            m_SelectedColor = palette.WorldBLabelColor;
        }

        SetSelected(false);
        m_Binder.Bind(OnClicked, HandleWorldRequested);
    }

    public void SetSelected(bool isSelected)
    {
        // Recorded even when there is no label to restyle.
        IsSelected = isSelected;
        if (m_Text is { } text)
        {
            text.FontSize = isSelected ? SELECTED_FONT_SIZE : DEFAULT_FONT_SIZE;
            // The minimum follows the size, so both are 120 or both 80, with neither left from the
            // previous state.
            text.MinFontSize = text.FontSize;
            text.Color = isSelected ? m_SelectedColor : m_DefaultColor;
        }
    }

    public void SetSeparatorVisible(bool isVisible) => m_Separator?.SetActive(isVisible);

    private void HandleWorldRequested() => OnWorldRequested.Invoke(m_WorldIndex);
}
