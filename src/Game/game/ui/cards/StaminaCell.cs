namespace Tovrana;

/// <summary>One cell of a stamina bar: its filled picture shows or hides. No card fills one.</summary>
public sealed class StaminaCell : AUIBehaviour
{
    internal Image? m_Filled;

    public void ActiveCell(bool active) => m_Filled.SetShown(active);
}
