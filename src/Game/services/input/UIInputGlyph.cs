/*
 * Shows the sprite that the input manager's glyph map has for the device in use, and hides itself
 * when there is none. OnStart binds Refresh to device changes and calls it once; after that, each
 * change picks the sprite again and rewrites the optional key label.
 */
using KvTools;

namespace Tovrana;

/// <summary>Shows the key, pad control or mouse button of an action on the device in use; nothing for touch.</summary>
public sealed class UIInputGlyph : AUIBehaviour
{
    internal Image m_Image = null!;
    internal Label? m_KeyboardLabel;
    internal KeyCode m_KeyboardCode = KeyCode.Return;
    internal EGamepadInputCode m_GamepadCode;

    /// <summary>Otherwise a player with a mouse is shown the key.</summary>
    internal bool m_ShowMouseButton;

    internal EMouseButton m_MouseButton;

    private InputManager? m_InputMgr;
    private GameManager? m_GameMgr;

    public void Refresh(EInputDevice device)
    {
        // Without a glyph map, or in trailer mode, the glyph stays as it was; a missing game
        // manager counts as trailer mode being off.
        if (m_InputMgr is not { HasGlyphMap: true } input || m_GameMgr.OrNull() is { IsTrailerModeInactive: false })
        {
            return;
        }

        bool showsKey = device == EInputDevice.Keyboard || (device == EInputDevice.Mouse && !m_ShowMouseButton);
        m_Image.Sprite = device switch
        {
            _ when showsKey => input.GetKeyboardGlyph(m_KeyboardCode),
            EInputDevice.Mouse => input.GetMouseGlyph(m_MouseButton),
            EInputDevice.Gamepad => input.GetGamepadGlyph(m_GamepadCode),
            _ => null,
        };
        SetVisibility(m_Image.Sprite != null, force: true);

        if (m_KeyboardLabel is { } label)
        {
            // When a mouse button is shown, the label stays active but empty, so no key name
            // appears with it.
            label.Text = showsKey ? input.GetKeyboardGlyphLabel(m_KeyboardCode) : "";
            label.FontSize = input.GetKeyboardGlyphLabelMaxSize(label.Text);
            label.SceneObject.SetActive(device is EInputDevice.Keyboard or EInputDevice.Mouse);
        }
    }

    /// <summary>
    /// Relies on the sprite of the last Refresh: a glyph without one stays hidden when trailer mode
    /// ends.
    /// </summary>
    public void HandleTrailerModeUpdated(bool isActive) =>
        SetVisibility(!isActive && m_Image.Sprite != null, force: true);

    protected override void OnStart()
    {
        AppManager app = AppManager.Instance;
        m_InputMgr = app.Input;
        m_GameMgr = app.Game;
        m_Binder.Bind(m_InputMgr.OnDeviceChanged, Refresh);
        // The event is raised only on a change, so the first glyph is drawn here.
        Refresh(m_InputMgr.CurrentDevice);
    }

    protected override void OnDestroy() => m_Binder.Unbind();
}
