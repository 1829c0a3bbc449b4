/*
 * Looks up the picture for a key, pad control or mouse button, and for keys also the text to print
 * on it. A caller drawing a key takes the sprite from GetKeyboardGlyph, the text from
 * GetKeyboardGlyphLabel and then passes that text to GetKeyboardGlyphLabelMaxSize.
 */
namespace Tovrana;

/// <summary>The pictures of keys, pad controls and mouse buttons. Most keys are a blank cap to be labelled.</summary>
public sealed class InputGlyphMap : DataAsset
{
    public const float DEFAULT_LABEL_SIZE = 20f;

    internal Sprite? m_KeyGDefault;
    internal Sprite? m_KeyGWide;
    internal Sprite? m_KeyGSuperwide;
    internal Sprite? m_KeyReturn;
    internal Sprite? m_KeyArrowUp;
    internal Sprite? m_KeyArrowLeft;
    internal Sprite? m_KeyArrowRight;
    internal Sprite? m_KeyArrowDown;
    internal Sprite? m_MultidirectionArrow;
    /// <summary>
    /// The only pad table here: GetGamepadGlyph takes no pad type, so its pictures serve whichever
    /// pad is connected.
    /// </summary>
    internal GamepadGlyphDictionary m_XboxDict = [];
    internal Sprite? m_MouseButtonLeft;
    internal Sprite? m_MouseButtonRight;
    internal Sprite? m_MouseButtonMiddle;
    internal Sprite? m_MouseButtonNone;

    /// <summary><see cref="KeyCode.KeypadPlus"/> stands for all four arrow keys together.</summary>
    public Sprite? GetKeyboardGlyph(KeyCode key) => key switch
    {
        KeyCode.Backspace or KeyCode.LeftShift or KeyCode.RightShift or KeyCode.LeftControl or KeyCode.RightControl =>
            m_KeyGWide,
        KeyCode.Return => m_KeyReturn,
        KeyCode.Space => m_KeyGSuperwide,
        KeyCode.KeypadPlus => m_MultidirectionArrow,
        KeyCode.UpArrow => m_KeyArrowUp,
        KeyCode.LeftArrow => m_KeyArrowLeft,
        KeyCode.RightArrow => m_KeyArrowRight,
        KeyCode.DownArrow => m_KeyArrowDown,
        _ => m_KeyGDefault,
    };

    /// <summary>
    /// Empty for keys whose picture already carries its symbol, such as Return and the arrows. Keys
    /// without an arm show their enum name, so A gives "A" and Space gives "Space".
    /// </summary>
    public string GetKeyboardGlyphLabel(KeyCode key) => key switch
    {
        KeyCode.Backspace => "Bksp",
        KeyCode.Escape => "Esc",
        KeyCode.RightShift => "RShift",
        KeyCode.LeftShift => "LShift",
        KeyCode.RightControl => "RCtrl",
        KeyCode.LeftControl => "LCtrl",
        KeyCode.Return or KeyCode.KeypadPlus => "",
        KeyCode.UpArrow or KeyCode.LeftArrow or KeyCode.RightArrow or KeyCode.DownArrow => "",
        _ => key.ToString(),
    };

    /// <summary>
    /// Longer text gets a smaller limit so that it fits the cap: "A" allows 40, "Esc" 30 and "Bksp"
    /// 20. An empty label also lands in the first arm.
    /// </summary>
    public float GetKeyboardGlyphLabelMaxSize(string label) => label.Length switch
    {
        < 2 => 40f,
        < 4 => 30f,
        _ => DEFAULT_LABEL_SIZE,
    };

    /// <summary>
    /// Null when the control has no entry in the table.
    /// </summary>
    public Sprite? GetGamepadGlyph(EGamepadInputCode code) => m_XboxDict.GetValueOrDefault(code);

    /// <summary>
    /// Left has no arm of its own; it and undefined values take the fallback.
    /// </summary>
    public Sprite? GetMouseGlyph(EMouseButton button) => button switch
    {
        EMouseButton.Right => m_MouseButtonRight,
        EMouseButton.Middle => m_MouseButtonMiddle,
        EMouseButton.None => m_MouseButtonNone,
        _ => m_MouseButtonLeft,
    };
}
