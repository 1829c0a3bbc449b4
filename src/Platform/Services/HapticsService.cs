namespace Tovrana.Platform;

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}

/// <summary>Haptic pulses, felt on hosts that have a motor.</summary>
public sealed class HapticsService(IHostSystem host)
{
    /// <summary>The pulse asked for last; none before the first.</summary>
    public HapticStrength? LastPulse { get; private set; }

    public void Pulse(HapticStrength strength)
    {
        LastPulse = strength;
        host.Vibrate(strength);
    }
}
