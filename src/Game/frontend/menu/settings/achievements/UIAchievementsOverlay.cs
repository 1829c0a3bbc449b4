using System.Text.RegularExpressions;
using KvTools;

namespace Tovrana;

/// <summary>
/// The achievements screen of the local achievements service: every achievement, earned or not. It opens whenever
/// the service is asked to show its screen, takes all input while open, and closes by its button, by select or back.
/// </summary>
public sealed partial class UIAchievementsOverlay : AUIPanel
{
    internal UIAchievementRow? m_RowTemplate;
    internal Transform? m_RowParent;
    internal float m_RowStep = -64f;
    internal UISettingsButton? m_CloseButton;

    private readonly List<UIAchievementRow> m_Rows = [];
    private long m_ClosedFrame = -1;

    public bool IsOpen { get; private set; }

    /// <summary>Open, or closed in this very frame: the press that closed it must not act on what lies beneath.</summary>
    public bool TakesInput => IsOpen || m_ClosedFrame == Clock.FrameCount;

    public IReadOnlyList<UIAchievementRow> Rows => m_Rows;

    /// <summary>The text key and the number that name an achievement, from its id.</summary>
    public static (string Key, int World) NameOf(string id) => AchievementId().Match(id) switch
    {
        { Success: true } match => (
            match.Groups[2].Value == "bonus" ? "achievement_world_bonus" : "achievement_world_base",
            int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)),
        _ => ("achievement_credits", 0),
    };

    public void Open()
    {
        if (IsOpen)
        {
            return;
        }

        IsOpen = true;
        SceneObject.SetActive(true);
        Fill();
        AppManager.Instance.Audio.PlayUISFX(EUISFX.WindowOpen);
        Show(force: true);
    }

    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        m_ClosedFrame = Clock.FrameCount;
        AppManager.Instance.Audio.PlayUISFX(EUISFX.WindowClose);
        Hide(force: true);
        SceneObject.SetActive(false);
    }

    protected override void HandleInitialization()
    {
        Engine.Achievements.ScreenRequested -= Open;
        Engine.Achievements.ScreenRequested += Open;
        m_CloseButton?.Initialize();
        m_Binder.Bind(m_CloseButton?.OnButtonClicked, Close);
        m_RowTemplate?.SceneObject.SetActive(false);
    }

    protected override void HandleUninitialization()
    {
        Engine.Achievements.ScreenRequested -= Open;
        IsOpen = false;
    }

    protected override void OnDestroy() => Engine.Achievements.ScreenRequested -= Open;

    protected override void Update()
    {
        base.Update();
        if (!IsOpen || m_ClosedFrame == Clock.FrameCount)
        {
            return;
        }

        InputPlayer player = AppManager.Instance.Input.Player;
        if (player.GetButtonDown(InputAction.SelectSetting) || player.GetButtonDown(InputAction.ExitSettingsForm)
            || player.GetButtonDown(InputAction.MenuExit))
        {
            Close();
        }
    }

    /// <summary>One row for each achievement, made the first time, marked as the service has it now.</summary>
    private void Fill()
    {
        IReadOnlyList<Achievement> all = AppManager.Instance.Platform.AchievementManager.AllAchievements;
        while (m_Rows.Count < all.Count && m_RowTemplate != null)
        {
            UIAchievementRow row = m_RowTemplate.Instantiate(m_RowParent ?? Transform);
            row.RectTransform.AnchoredPosition =
                m_RowTemplate.RectTransform.AnchoredPosition + new Vector2(0f, m_Rows.Count * m_RowStep);
            row.SceneObject.SetActive(true);
            m_Rows.Add(row);
        }

        for (int i = 0; i < m_Rows.Count; i++)
        {
            if (i < all.Count)
            {
                (string key, int world) = NameOf(all[i].AndroidID);
                m_Rows[i].Set(key, world, Engine.Achievements.IsUnlocked(all[i].AndroidID));
            }

            m_Rows[i].SceneObject.SetActive(i < all.Count);
        }
    }

    [GeneratedRegex(@"^ach_chapter_(\d+)_(base|bonus)$")]
    private static partial Regex AchievementId();
}
