/*
 * Parses a control's name into its ButtonBank slot, so that later reads index by number. An axis
 * end also keeps its axis and sign, which lets InputPlayer read it either as a button or as an
 * amount of push.
 */
namespace Tovrana.Platform;

/// <summary>A key, a button, or one end of a pad's axis.</summary>
public readonly record struct InputControl
{
    private InputControl(string name, int slot, PadAxis? axis = null, int axisSign = 0) =>
        (Name, Slot, Axis, AxisSign) = (name, slot, axis, axisSign);

    /// <summary>As in the bindings file: "Key.Space", "Mouse.Right", "Pad.A", "Pad.LeftX-" or "Pad.RT+".</summary>
    public string Name { get; }

    internal int Slot { get; }

    /// <summary>
    /// Null for keys and buttons, which InputPlayer.Push then reads from the slot as 0 or 1.
    /// </summary>
    internal PadAxis? Axis { get; }

    internal int AxisSign { get; }

    /// <exception cref="FormatException">No control has that name.</exception>
    public static InputControl Parse(string name) => name.Split('.') switch
    {
        ["Key", var key] => new InputControl(name, ButtonBank.Slot(Named<KeyCode>(key))),
        ["Mouse", var button] => new InputControl(name, ButtonBank.Slot(Named<MouseButton>(button))),
        ["Pad", [.. var axis, '+']] => AxisEnd(name, Named<PadAxis>(axis), 1),
        ["Pad", [.. var axis, '-']] => AxisEnd(name, Named<PadAxis>(axis), -1),
        ["Pad", var button] => new InputControl(name, ButtonBank.Slot(Named<PadButton>(button))),
        _ => throw new FormatException($"\"{name}\" is not a control."),
    };

    public override string ToString() => Name;

    /// <summary>
    /// "Pad.LeftY+" has axis 1 and sign 1, so its slot lies 1 * 2 + 1 = 3 past the first axis end.
    /// </summary>
    private static InputControl AxisEnd(string name, PadAxis axis, int sign) =>
        new(name, ButtonBank.Slot(axis, sign), axis, sign);

    /// <summary>
    /// TryParse also accepts a number without a member, such as "999"; IsDefined turns that into
    /// the same FormatException.
    /// </summary>
    private static T Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse(name, out T value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"\"{name}\" is not a {typeof(T).Name}.");
}
