namespace Tovrana;

/// <summary>A panel with one label. No screen shows it.</summary>
public sealed class UITutorialPanel : AUIPanel
{
    internal Label? m_Label;

    public void SetLabel(string text) => m_Label?.Text = text;
}
