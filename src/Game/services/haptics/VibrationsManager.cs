/*
 * Maps named game events to three haptic strengths. The public methods only choose a strength;
 * they go through Pulse, which alone checks the player's switch and calls the engine.
 */
using KvTools;

namespace Tovrana;

/// <summary>Turns game events into haptic pulses, unless the player has switched them off.</summary>
public sealed class VibrationsManager : AModule
{
    /// <summary>
    /// False until SetActive(true) is called, so earlier requests are dropped, not queued.
    /// </summary>
    private bool m_AreVibrationsActive;

    public void SetActive(bool set) => m_AreVibrationsActive = set;

    public void LightVibrate() => Pulse(HapticStrength.Light);

    /// <summary>
    /// AudioManager.PlayUISFX calls this with each interface sound, so another call beside it would
    /// pulse twice.
    /// </summary>
    public void VibrateButtonPress() => Pulse(HapticStrength.Light);

    public void VibrateWalk() => Pulse(HapticStrength.Light);

    public void MediumVibrate() => Pulse(HapticStrength.Medium);

    public void VibrateMolePress() => Pulse(HapticStrength.Medium);

    public void VibrateMolePop() => Pulse(HapticStrength.Medium);

    public void VibrateMud() => Pulse(HapticStrength.Medium);

    public void VibrateBush() => Pulse(HapticStrength.Medium);

    public void VibrateKick() => Pulse(HapticStrength.Medium);

    public void VibrateBallLanding() => Pulse(HapticStrength.Medium);

    public void VibrateUnitChange() => Pulse(HapticStrength.Medium);

    public void HeavyVibrate() => Pulse(HapticStrength.Heavy);

    public void VibrateGoal() => Pulse(HapticStrength.Heavy);

    public void VibrateFail() => Pulse(HapticStrength.Heavy);

    /// <summary>
    /// A value outside the three strengths becomes null, which Pulse ignores, so a story panel can
    /// ask for no vibration.
    /// </summary>
    public void VibrateStory(EStoryVibrate vibrate) => Pulse(vibrate switch
    {
        EStoryVibrate.Light => HapticStrength.Light,
        EStoryVibrate.Medium => HapticStrength.Medium,
        EStoryVibrate.Heavy => HapticStrength.Heavy,
        _ => null,
    });

    protected override void HandleInitialization() { }

    protected override void HandleUninitialization() { }

    /// <summary>
    /// Strength is nullable so that "no pulse" can be passed in like any other choice, which spares
    /// callers their own check.
    /// </summary>
    private void Pulse(HapticStrength? strength)
    {
        if (m_AreVibrationsActive && strength != null)
        {
            Engine.Haptics.Pulse(strength.Value);
        }
    }
}
