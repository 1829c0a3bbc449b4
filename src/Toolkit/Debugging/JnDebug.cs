using System.Globalization;
using System.Text;

namespace KvTools;

/// <summary>
/// A text overlay that the keypad's minus key shows and hides. What is written shows for one frame, a timed line until
/// its time is up. Text written while the overlay is hidden, or before it is created, is dropped.
/// </summary>
public sealed class JnDebug : Component
{
    private static readonly Vector2 s_ReferenceResolution = new(1280f, 720f);

    private readonly StringBuilder m_Text = new();
    private readonly List<DebugWord> m_TextList = [];
    private Label m_TextDisplay = null!;

    public static bool IsShown => Instance?.m_TextDisplay.Enabled == true;

    /// <summary>After everything that writes in its own late pass.</summary>
    protected override int ExecutionOrder => int.MaxValue;

    private static JnDebug? Instance => InstanceSlot<JnDebug>.Value.OrNull();

    private static StringBuilder? ShownText => IsShown ? Instance!.m_Text : null;

    public static void CreateSingleton()
    {
        if (Instance != null)
        {
            return;
        }

        SceneObject host = Canvas.CreateOverlay(nameof(JnDebug), s_ReferenceResolution, short.MaxValue).SceneObject;
        host.KeepAcrossScenes();
        JnDebug overlay = host.AddComponent<JnDebug>();
        overlay.m_TextDisplay = host.AddComponent<Label>(label => label.Enabled = false);
        overlay.Reset();
        InstanceSlot<JnDebug>.Value = overlay;
    }

    /// <summary>Switches between shown and hidden, whatever <paramref name="set"/> says.</summary>
    public static void SetEnabled(bool set) => Instance?.m_TextDisplay.Enabled = !IsShown;

    public static void Write(string txt) => ShownText?.Append(txt);

    public static void Write<T>(string name, T value) => ShownText?.Append(Format(name, value));

    public static void WriteLine(string txt) => ShownText?.Append(txt).Append('\n');

    public static void WriteLine<T>(string name, T value) => ShownText?.Append(Format(name, value)).Append('\n');

    /// <summary>Adds a timed line. It is kept while the overlay is hidden, too.</summary>
    public static void WriteLine(string txt, TimeSpan duration) =>
        Instance?.m_TextList.Add(new DebugWord(txt, Clock.Time + (float)duration.TotalSeconds));

    /// <inheritdoc cref="WriteLine(string, TimeSpan)"/>
    public static void WriteLine<T>(string txt, T value, TimeSpan duration) => WriteLine(Format(txt, value), duration);

    public void Reset()
    {
        m_TextDisplay.Text = "debug";
        m_TextDisplay.FontSize = 10f;
        m_TextDisplay.Color = new Color(0.1f, 0.1f, 0.1f, 0.9f);
        m_TextDisplay.Alignment = Alignment.TopLeft;
        m_TextDisplay.RaycastTarget = false;
        m_Text.Clear();
        m_TextList.Clear();
    }

    protected override void LateUpdate()
    {
        if (Engine.Input.GetKeyDown(KeyCode.KeypadMinus))
        {
            SetEnabled(!IsShown);
        }

        m_TextList.RemoveAll(static line => line.Time < Clock.Time);
        if (IsShown)
        {
            foreach (DebugWord line in m_TextList)
            {
                WriteLine(line.Text);
            }

            m_TextDisplay.Text = m_Text.ToString();
        }

        m_Text.Clear();
    }

    private static string Format<T>(string name, T value) =>
        string.Create(CultureInfo.InvariantCulture, $"{name}: {value}");

    /// <summary>A timed line, and the time until which it shows.</summary>
    private readonly record struct DebugWord(string Text, float Time);
}
