namespace Tovrana.Platform;

/// <summary>
/// The player's numbered actions, answered from the bindings of the categories that are on. All start off.
/// </summary>
public sealed class InputPlayer
{
    private readonly InputBinding[] m_Bindings;
    private readonly Dictionary<int, InputBinding[]> m_ByAction;
    private readonly ButtonBank m_Buttons;
    private readonly PadAxes m_Axes;

    /// <summary>The categories that are on, each with the frame in which it came on.</summary>
    private readonly Dictionary<int, long> m_ActiveSince = [];

    internal InputPlayer(InputBinding[] bindings, ButtonBank buttons, PadAxes axes)
    {
        m_Bindings = bindings;
        m_ByAction = bindings.GroupBy(binding => binding.Action).ToDictionary(all => all.Key, all => all.ToArray());
        m_Buttons = buttons;
        m_Axes = axes;
    }

    public IReadOnlyList<InputBinding> Bindings => m_Bindings;

    /// <summary>
    /// Off holds at once, on from the next frame: the press that opens a screen is not a press on that screen too.
    /// </summary>
    public void SetMapsEnabled(int category, bool isEnabled)
    {
        if (isEnabled)
        {
            m_ActiveSince.TryAdd(category, Clock.FrameCount);
        }
        else
        {
            m_ActiveSince.Remove(category);
        }
    }

    public bool AreMapsEnabled(int category) => m_ActiveSince.ContainsKey(category);

    /// <summary>Whether one of the action's controls is held.</summary>
    public bool GetButton(int action) => Any(BindingsOf(action), static (buttons, slot) => buttons.IsHeld(slot));

    /// <summary>Whether one of the action's controls went down in this frame.</summary>
    public bool GetButtonDown(int action) => AnyPressed(BindingsOf(action));

    /// <summary>Whether the last of the action's held controls went up in this frame.</summary>
    public bool GetButtonUp(int action) =>
        Any(BindingsOf(action), static (buttons, slot) => buttons.IsReleased(slot)) && !GetButton(action);

    public bool GetAnyButtonDown() => AnyPressed(m_Bindings);

    /// <summary>From -1 to 1; a stick rises smoothly from the rim of its dead zone.</summary>
    public float GetAxis(int action) => SumAxis(action, isRaw: false);

    /// <summary>From -1 to 1; a stick outside its dead zone reads as the pad reports it.</summary>
    public float GetAxisRaw(int action) => SumAxis(action, isRaw: true);

    private InputBinding[] BindingsOf(int action) => m_ByAction.GetValueOrDefault(action, []);

    private bool IsLive(in InputBinding binding) =>
        m_ActiveSince.TryGetValue(binding.Category, out long since) && since < Clock.FrameCount;

    private bool AnyPressed(InputBinding[] bindings) =>
        Any(bindings, static (buttons, slot) => buttons.IsPressed(slot));

    private bool Any(InputBinding[] bindings, Func<ButtonBank, int, bool> test)
    {
        foreach (ref readonly InputBinding binding in bindings.AsSpan())
        {
            if (test(m_Buttons, binding.Control.Slot) && IsLive(binding))
            {
                return true;
            }
        }

        return false;
    }

    private float SumAxis(int action, bool isRaw)
    {
        float sum = 0f;
        foreach (ref readonly InputBinding binding in BindingsOf(action).AsSpan())
        {
            sum += IsLive(binding) ? binding.Sign * Push(binding.Control, isRaw) : 0f;
        }

        return Math.Clamp(sum, -1f, 1f);
    }

    private float Push(InputControl control, bool isRaw)
    {
        if (control.Axis is { } axis)
        {
            return MathF.Max(0f, control.AxisSign * (isRaw ? m_Axes.GetRaw(axis) : m_Axes.Get(axis)));
        }

        return m_Buttons.IsHeld(control.Slot) ? 1f : 0f;
    }
}
