using KvTools;

namespace Tovrana;

/// <summary>
/// One page of the settings: it fills its items from the settings, lists them in the order the pad moves through
/// them, and turns their events into settings changes.
/// </summary>
public abstract class AUISettingsCategory : AUIBehaviour
{
    /// <summary>The items in pad order; hidden ones are not listed.</summary>
    public readonly List<AUISettingsItem> NavigationList = [];

    protected SettingsManager m_Settings = null!;
    protected PlatformManager m_Platform = null!;
    protected AudioManager m_Audio = null!;

    /// <summary>Keeps a shuffle's arrows in step with its value: each greyed at its end of the range.</summary>
    public static void SetShuffleState(AUISettingsItem? shuffle, int value, int upBorder, int downBorder)
    {
        if (shuffle == null)
        {
            return;
        }

        if (value > downBorder)
        {
            if (value >= upBorder)
            {
                shuffle.DeactivateRightButton();
            }

            if (!shuffle.IsLeftButtonActive)
            {
                shuffle.ActivateLeftButton();
                return;
            }
        }
        else
        {
            shuffle.DeactivateLeftButton();
        }

        if (value < upBorder && !shuffle.IsRightButtonActive)
        {
            shuffle.ActivateRightButton();
        }
    }

    /// <summary>
    /// Shows the stored values again, without raising anything: what changed while the page was away (the save
    /// cleared, a staged value dropped) shows as it is.
    /// </summary>
    public virtual void RefreshContent() { }

    protected override void HandleInitialization()
    {
        AppManager app = AppManager.Instance;
        (m_Settings, m_Platform, m_Audio) = (app.Settings, app.Platform, app.Audio);
        NavigationList.Clear();
        HandleContentInitialization();
    }

    /// <summary>Sets the items up, lists and binds them.</summary>
    protected abstract void HandleContentInitialization();

    protected void Add(AUISettingsItem? item)
    {
        if (item != null)
        {
            NavigationList.Add(item);
        }
    }

    /// <summary>Hides an item that this platform has no use for; it is then not listed.</summary>
    protected static void HideItem(Component? item) => item?.SceneObject.SetActive(false);

    protected static void ShowItem(Component? item) => item?.SceneObject.SetActive(true);
}
