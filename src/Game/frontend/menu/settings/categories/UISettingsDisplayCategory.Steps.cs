/*
 * Handles the clicks on the display page. Each step handler finds the current position, adds the
 * step, clamps it, writes the setting and then updates the arrows and the text from the result.
 * Resolution and window mode are only staged and light the apply button, and HandleApply commits
 * them together. Vertical sync, quality and UI scale are written to the settings without that
 * button.
 */
using System.Globalization;
using System.Text;

namespace Tovrana;

// What each item of the display page changes.
public sealed partial class UISettingsDisplayCategory
{
    /// <summary>Stages the next or previous resolution of the list.</summary>
    private void HandleResolutionStep(int step)
    {
        IReadOnlyList<Resolution> available = m_Settings.AvailableResolutions;
        // With no entries the upper bound below would be -1, and Math.Clamp throws when its
        // minimum exceeds its maximum.
        if (available.Count == 0)
        {
            return;
        }

        // Has to be read before the setting is overwritten below; it is used only for the log.
        Resolution before = m_Settings.Str2Res(m_Settings.Resolution);
        int oldIndex = ResolutionIndex();
        int index = Math.Clamp(oldIndex + step, 0, available.Count - 1);
        m_Settings.Resolution = m_Settings.Res2Str(available[index]);
        SetShuffleState(m_ResolutionShuffle, index, available.Count - 1, 0);
        m_ResolutionShuffle?.SetValueText(m_Settings.Resolution);
        m_ApplyChangesButton?.ActivateButton();
        LogResolutionStep(before, available, index, oldIndex);
    }

    /// <summary>Stages the next or previous window mode, stepping over the maximized window.</summary>
    private void HandleWindowModeStep(int step)
    {
        int count = m_WindowModesList.Count;
        if (count == 0)
        {
            return;
        }

        // A mode missing from the list gives -1, so a step of 1 lands on 0, and a step of -1 gives
        // -2, which the clamp raises to 0.
        int index = WindowModeIndex() + step;
        if (index >= 0 && index < count && m_WindowModesList[index] == FullScreenMode.MaximizedWindow)
        {
            // With the default list, a step of 1 from FullScreenWindow at 1 gives 2, the maximized
            // window, and so moves on to 3, Windowed. A step of -1 from 3 likewise ends at 1.
            index += step;
        }

        index = Math.Clamp(index, 0, count - 1);
        // The enum's numeric value is stored, not the place in the list, so reordering the list
        // does not change the meaning of a stored mode.
        m_Settings.WindowMode = (int)m_WindowModesList[index];
        SetShuffleState(m_WindowModeShuffle, index, count - 1, 0);
        m_WindowModeShuffle?.SetValueKey(m_Settings.GetWindowModeKey());
        m_ApplyChangesButton?.ActivateButton();
    }

    private void HandleApply()
    {
        m_Settings.ApplyChanges();
        m_ApplyChangesButton?.DeactivateButton();
    }

    /// <summary>Switching vertical sync on also ends the battery saver, which would switch it off again.</summary>
    private void HandleVSync(bool isOn)
    {
        if (m_Settings.BatterySaver)
        {
            // Reached only with the saver on: switching sync on stores false here, while switching
            // it off stores true and so keeps the saver.
            m_Settings.BatterySaver = !isOn;
        }

        m_Settings.VSync = isOn ? 1 : 0;
    }

    private void HandleQualityStep(int step)
    {
        int current = m_QualityList.IndexOf(m_Settings.Quality);
        // A quality that is not in the list has no position to step from, so the click changes
        // nothing.
        if (current < 0)
        {
            return;
        }

        int index = Math.Clamp(current + step, 0, m_QualityList.Count - 1);
        m_Settings.Quality = m_QualityList[index];
        SetShuffleState(m_QualityShuffle, index, m_QualityList.Count - 1, 0);
        m_QualityShuffle?.SetValueKey(m_Settings.GetQualityKey());
    }

    /// <summary>Takes effect when the game scene next starts.</summary>
    private void HandleGameUIScaleStep(int step)
    {
        // Moves by ScaleStep, so 100 becomes 110 on a step of 1, unless the range ends sooner.
        m_Settings.GameUIScale = Math.Clamp(m_Settings.GameUIScale + ScaleStep * step, ScaleRange.X, ScaleRange.Y);
        m_GameUIScaleShuffle?.SetValueText(m_Settings.GameUIScaleText);
        SetShuffleState(m_GameUIScaleShuffle, m_Settings.GameUIScale, ScaleRange.Y, ScaleRange.X);
    }

    private void LogResolutionStep(Resolution before, IReadOnlyList<Resolution> available, int index, int oldIndex)
    {
        // Lists every available resolution with its refresh rate, since two entries can share a
        // size and differ only in rate.
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"Resolution before: {m_Settings.Res2Str(before)} @ {before.RefreshRate.Value:0.###}");
        for (int i = 0; i < available.Count; i++)
        {
            text.Append(CultureInfo.InvariantCulture,
                $"\n  {i}: {m_Settings.Res2Str(available[i])} @ {available[i].RefreshRate.Value:0.###}");
        }

        text.Append(CultureInfo.InvariantCulture, $"\nStaged: {m_Settings.Resolution} at {index}");
        text.Append(CultureInfo.InvariantCulture, $"\nList size: {available.Count}, old index: {oldIndex}");
        Log.Info(text.ToString());
    }
}
