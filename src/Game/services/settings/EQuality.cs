/*
 * SettingsManager casts these to int for the display's quality level.
 */
namespace Tovrana;

public enum EQuality
{
    Low,
    Medium,
    High,
}
