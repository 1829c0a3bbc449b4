/*
 * Shows, hides and resets the tabs on one side of the bar, while the panel above it decides which
 * and listens to their clicks. Level select, settings and credits share SetTab; exit has its own
 * path because it depends on the platform and has no selected look. The tabs must be initialized
 * before they are switched, since their widths and positions build on values they read then. The
 * social tabs are only initialized and uninitialized here, and their visibility is left alone.
 */
namespace Tovrana;

/// <summary>One side of the menu's tab bar. Every tab is optional; the other-games tab never shows.</summary>
public sealed class UIMenuTabSide : AUIBehaviour
{
    internal UIMenuTabButton? m_ExitButton;
    internal UIMenuTabButton? m_LevelSelectButton;
    internal UIMenuTabButton? m_SettingsButton;
    internal UIMenuTabButton? m_CreditsButton;
    internal UIMenuTabButton? m_OtherGamesButton;
    internal UIMenuTabButton? m_SocialDiscordButton;
    internal UIMenuTabButton? m_SocialBlueskyButton;

    private PlatformManager? m_PlatformMgr;

    public UIMenuTabButton? ExitButton => m_ExitButton;
    public UIMenuTabButton? LevelSelectButton => m_LevelSelectButton;
    public UIMenuTabButton? SettingsButton => m_SettingsButton;
    public UIMenuTabButton? CreditsButton => m_CreditsButton;
    public UIMenuTabButton? OtherGamesButton => m_OtherGamesButton;
    public UIMenuTabButton? SocialDiscordButton => m_SocialDiscordButton;
    public UIMenuTabButton? SocialBlueskyButton => m_SocialBlueskyButton;

    public void SetAllMainTabsDisabled()
    {
        SetExitButtonActive(false);
        SetLevelSelectButtonActive(false, false);
        SetSettingsButtonActive(false, false);
        SetCreditsButtonActive(false, false);
    }

    /// <summary>On a phone the exit tab never shows.</summary>
    public void SetExitButtonActive(bool set)
    {
        if (m_ExitButton == null)
        {
            return;
        }

        // Until initialization has stored the platform manager, the engine's own facts decide.
        if (m_PlatformMgr?.IsMobile ?? Engine.Application.Facts.IsMobile)
        {
            m_ExitButton.SceneObject.SetActive(false);
            return;
        }

        m_ExitButton.SceneObject.SetActive(set);
        // A tab hidden under the pointer may still be 30 units wider, so it starts from its own
        // width again.
        m_ExitButton.SetWidthOffset(0f);
    }

    public void SetLevelSelectButtonActive(bool set, bool selected) => SetTab(m_LevelSelectButton, set, selected);

    public void SetSettingsButtonActive(bool set, bool selected) => SetTab(m_SettingsButton, set, selected);

    public void SetCreditsButtonActive(bool set, bool selected) => SetTab(m_CreditsButton, set, selected);

    /// <summary>The other-games section has no content, so its tab stays hidden.</summary>
    public void SetOtherGamesButtonActive(bool set, bool selected) { }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_PlatformMgr = AppManager.Instance.Platform;
        m_ExitButton?.Initialize(true);
        m_LevelSelectButton?.Initialize(true);
        m_SettingsButton?.Initialize(true);
        m_CreditsButton?.Initialize(true);
        if (m_OtherGamesButton != null)
        {
            m_OtherGamesButton.Initialize(true);
            // SetAllMainTabsDisabled passes this tab over, so it has to be hidden here once.
            m_OtherGamesButton.SceneObject.SetActive(false);
        }

        m_SocialDiscordButton?.Initialize(true);
        m_SocialBlueskyButton?.Initialize(true);
    }

    protected override void HandleUninitialization()
    {
        foreach (UIMenuTabButton? tab in (UIMenuTabButton?[])[m_SocialDiscordButton, m_SocialBlueskyButton,
                     m_SettingsButton, m_CreditsButton, m_OtherGamesButton, m_ExitButton, m_LevelSelectButton])
        {
            tab.OrNull()?.Uninitialize();
        }

        base.HandleUninitialization();
    }

    /// <summary>
    /// Width and position are set even for a tab being hidden, so no look from the last view is
    /// left when it shows again. Unselected, a tab with a horizontal scale of 1 stands 20 units to
    /// the left of its initial place, and one with -1 stands 20 units to the right.
    /// </summary>
    private static void SetTab(UIMenuTabButton? tab, bool set, bool selected)
    {
        if (tab == null)
        {
            return;
        }

        tab.SceneObject.SetActive(set);
        tab.SetWidthOffset(0f);
        tab.SetSelected(selected);
    }
}
