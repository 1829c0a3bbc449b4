namespace Tovrana;

/// <summary>A panel that holds direction arrows. No screen shows it.</summary>
public sealed class UILevelAreaPanel : AUIPanel
{
    internal UIDirectionArrows? m_DirectionArrows;

    public UIDirectionArrows? DirectionArrows => m_DirectionArrows;

    protected override void HandleInitialization() => m_DirectionArrows?.Initialize(true);
}
