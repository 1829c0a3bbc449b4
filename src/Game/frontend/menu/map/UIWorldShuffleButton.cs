namespace Tovrana;

/// <summary>A button that asks for a world to be picked at random; nothing listens to it yet.</summary>
public sealed class UIWorldShuffleButton : UIButton
{
    public readonly AEvent OnShuffleClicked = new();

    internal Image? m_Icon;

    public Material? GetMaterial() => m_Icon?.Material;

    public void SetMaterial(Material? material) => m_Icon?.Material = material;

    public void SetColor(Color color) => m_Icon?.Color = color;

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        OnShuffleClicked.Invoke();
    }
}
