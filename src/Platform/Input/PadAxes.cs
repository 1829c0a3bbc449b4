namespace Tovrana.Platform;

/// <summary>The pad's sticks and triggers, and the buttons that their ends stand for.</summary>
internal sealed class PadAxes(ButtonBank buttons)
{
    private const float DEAD_ZONE = 0.2f;

    // Apart, so that a stick trembling at one threshold does not chatter.
    private const float PRESS_THRESHOLD = 0.6f;
    private const float RELEASE_THRESHOLD = 0.4f;

    private readonly float[] m_Values = new float[(int)PadAxis.RT + 1];

    /// <summary>The axis with the dead zone taken out: it starts from 0 at the zone's rim.</summary>
    public float Get(PadAxis axis)
    {
        float value = GetRaw(axis);
        float tilt = Tilt(axis);
        return value == 0f ? 0f : value / tilt * MathEx.InverseLerp(DEAD_ZONE, 1f, tilt);
    }

    /// <summary>The axis as the pad reports it, but 0 inside the dead zone.</summary>
    public float GetRaw(PadAxis axis) => Tilt(axis) > DEAD_ZONE ? m_Values[(int)axis] : 0f;

    /// <summary>Stores a value and tells whether it is a deliberate push rather than drift or a return.</summary>
    public bool Set(PadAxis axis, float value)
    {
        bool isPushed = MathF.Abs(value) > MathF.Max(RELEASE_THRESHOLD, MathF.Abs(m_Values[(int)axis]));
        m_Values[(int)axis] = Math.Clamp(value, -1f, 1f);
        return isPushed;
    }

    /// <summary>A stick presses one direction at a time: the one it leans to most when none is held.</summary>
    public void UpdateButtons()
    {
        for (var axis = PadAxis.LeftX; axis <= PadAxis.RT; axis++)
        {
            ReleaseIfSlack(axis, -1);
            ReleaseIfSlack(axis, 1);
        }

        for (var axis = PadAxis.LeftX; axis <= PadAxis.RT; axis++)
        {
            float value = m_Values[(int)axis];
            if (MathF.Abs(value) > PRESS_THRESHOLD && Leads(axis))
            {
                buttons.TrySet(ButtonBank.Slot(axis, MathF.Sign(value)), true);
            }
        }
    }

    private static PadAxis? Partner(PadAxis axis) => axis switch
    {
        PadAxis.LeftX => PadAxis.LeftY,
        PadAxis.LeftY => PadAxis.LeftX,
        PadAxis.RightX => PadAxis.RightY,
        PadAxis.RightY => PadAxis.RightX,
        _ => null,
    };

    private void ReleaseIfSlack(PadAxis axis, int sign)
    {
        if (m_Values[(int)axis] * sign <= RELEASE_THRESHOLD)
        {
            buttons.TrySet(ButtonBank.Slot(axis, sign), false);
        }
    }

    private bool Leads(PadAxis axis) => Partner(axis) is not { } other
        || (MathF.Abs(m_Values[(int)axis]) >= MathF.Abs(m_Values[(int)other])
            && !buttons.IsHeld(ButtonBank.Slot(other, -1))
            && !buttons.IsHeld(ButtonBank.Slot(other, 1)));

    private float Tilt(PadAxis axis) =>
        new Vector2(m_Values[(int)axis], Partner(axis) is { } other ? m_Values[(int)other] : 0f).Length();
}
