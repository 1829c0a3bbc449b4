/*
 * Turns clicks on the tabs of two sides into requests and lays out which tabs each menu section
 * shows. Initialization prepares each side and binds its clicks to handlers that raise the
 * matching event or open a social link; a click does not change the layout here. That happens when
 * a view method is called: it hides the main tabs on both sides, then turns on the ones its
 * section needs. Either side may be missing, and its steps are then skipped.
 */
namespace Tovrana;

/// <summary>
/// The menu's tab bar. The tabs of the sections before the current one stand on the left, the current one (selected)
/// and those after it on the right; the section states listen to its requests.
/// </summary>
public sealed class UIMenuTabPanel : AUIBehaviour
{
    public readonly AEvent OnExitRequested = new();
    public readonly AEvent OnLevelSelectRequested = new();
    public readonly AEvent OnSettingsRequested = new();
    public readonly AEvent OnCreditsRequested = new();
    public readonly AEvent OnOtherGamesRequested = new();

    internal UIMenuTabSide? m_LeftSide;
    internal UIMenuTabSide? m_RightSide;

    public UIMenuTabSide? LeftSide => m_LeftSide;
    public UIMenuTabSide? RightSide => m_RightSide;

    public void SetAllMainTabsDisabled()
    {
        m_LeftSide?.SetAllMainTabsDisabled();
        m_RightSide?.SetAllMainTabsDisabled();
    }

    /// <summary>
    /// Of the four views, only this one turns on the exit tab; the hiding step of the next view
    /// takes it away again.
    /// </summary>
    public void SetLevelSelectView()
    {
        SetAllMainTabsDisabled();
        m_LeftSide?.SetExitButtonActive(true);
        m_RightSide?.SetLevelSelectButtonActive(true, true);
        m_RightSide?.SetSettingsButtonActive(true, false);
        m_RightSide?.SetCreditsButtonActive(true, false);
    }

    public void SetSettingsView()
    {
        SetAllMainTabsDisabled();
        m_LeftSide?.SetLevelSelectButtonActive(true, false);
        m_RightSide?.SetSettingsButtonActive(true, true);
        m_RightSide?.SetCreditsButtonActive(true, false);
    }

    public void SetCreditsView()
    {
        // Hiding comes first because a section can have a tab on both sides: going from settings
        // to credits, the settings tab on the right has to go, or it would stand in the bar
        // together with the one on the left.
        SetAllMainTabsDisabled();
        m_LeftSide?.SetLevelSelectButtonActive(true, false);
        m_LeftSide?.SetSettingsButtonActive(true, false);
        m_RightSide?.SetCreditsButtonActive(true, true);
    }

    /// <summary>
    /// No tab is drawn selected here: the three other sections stand on the left as earlier ones,
    /// and the right side shows no main tab.
    /// </summary>
    public void SetOtherGamesView()
    {
        SetAllMainTabsDisabled();
        m_LeftSide?.SetLevelSelectButtonActive(true, false);
        m_LeftSide?.SetSettingsButtonActive(true, false);
        m_LeftSide?.SetCreditsButtonActive(true, false);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Binder.Unbind();
        if (m_LeftSide != null)
        {
            m_LeftSide.Initialize(true);
            BindSections(m_LeftSide);
            m_Binder.Bind(m_LeftSide.ExitButton?.OnClicked, HandleExitRequested);
            m_Binder.Bind(m_LeftSide.SocialDiscordButton?.OnClicked, HandleSocialDiscordRequested);
            m_Binder.Bind(m_LeftSide.SocialBlueskyButton?.OnClicked, HandleSocialBlueskyRequested);
        }

        if (m_RightSide != null)
        {
            m_RightSide.Initialize(true);
            BindSections(m_RightSide);
        }
    }

    protected override void HandleUninitialization()
    {
        m_RightSide.OrNull()?.Uninitialize();
        m_LeftSide.OrNull()?.Uninitialize();
        base.HandleUninitialization();
    }

    /// <summary>
    /// Both sides get the same handlers, since a section's tab changes sides with the view; a
    /// listener receives the same request from either.
    /// </summary>
    private void BindSections(UIMenuTabSide side)
    {
        m_Binder.Bind(side.LevelSelectButton?.OnClicked, HandleLevelSelectRequested);
        m_Binder.Bind(side.SettingsButton?.OnClicked, HandleSettingsRequested);
        m_Binder.Bind(side.CreditsButton?.OnClicked, HandleCreditsRequested);
        m_Binder.Bind(side.OtherGamesButton?.OnClicked, HandleOtherGamesRequested);
    }

    private void HandleExitRequested() => OnExitRequested.Invoke();

    private void HandleLevelSelectRequested() => OnLevelSelectRequested.Invoke();

    private void HandleSettingsRequested() => OnSettingsRequested.Invoke();

    private void HandleCreditsRequested() => OnCreditsRequested.Invoke();

    private void HandleOtherGamesRequested() => OnOtherGamesRequested.Invoke();

    private static void HandleSocialDiscordRequested() => Engine.Application.OpenLink(SocialLinks.DISCORD);

    private static void HandleSocialBlueskyRequested() => Engine.Application.OpenLink(SocialLinks.BLUESKY);
}
