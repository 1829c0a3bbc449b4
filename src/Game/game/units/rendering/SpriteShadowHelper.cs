/*
 * Copies the sprite's texture and the renderer's colour into its property overrides. OnCreate
 * finds the renderer and does the first copy; SetSprite and SetColor repeat it after each change.
 */
namespace Tovrana;

/// <summary>Keeps a shadow renderer's own texture and colour properties in step with its sprite.</summary>
public sealed class SpriteShadowHelper : Component
{
    internal SpriteRenderer? m_Renderer;

    public void FixReferences()
    {
        m_Renderer ??= GetComponent<SpriteRenderer>();
        RefreshRenderer();
    }

    /// <summary>
    /// Overrides hold copies, so code that changes the renderer directly must call this afterwards.
    /// </summary>
    public void RefreshRenderer()
    {
        m_Renderer?.Overrides.SetTexture(Material.MAIN_TEXTURE, m_Renderer.Sprite?.Texture);
        m_Renderer?.Overrides.SetTexture("_BaseMap", m_Renderer.Sprite?.Texture);
        m_Renderer?.Overrides.SetColor("_BaseColor", m_Renderer.Color);
    }

    public void SetSprite(Sprite? sprite)
    {
        m_Renderer?.Sprite = sprite;
        RefreshRenderer();
    }

    public void SetColor(Color color)
    {
        m_Renderer?.Color = color;
        RefreshRenderer();
    }

    protected override void OnCreate() => FixReferences();
}
