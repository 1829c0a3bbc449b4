/*
 * Shows one achievement from the values passed to Set, which picks badge, opacity and state text
 * and then writes the name. Key and number are kept so that a language change can write the name
 * again without another Set. The row listens for that change from OnStart until OnDestroy.
 */
namespace Tovrana;

/// <summary>One achievement: its badge, its name and whether it is earned.</summary>
public sealed class UIAchievementRow : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;

    internal Image? m_Badge;
    internal Label? m_Name;
    internal LocalizedText? m_State;
    internal Sprite? m_UnlockedBadge;
    internal Sprite? m_LockedBadge;
    internal Color m_UnlockedColor = Color.White;
    internal Color m_LockedColor = new(1f, 1f, 1f, 0.6f);

    private string m_NameKey = "";
    private int m_World;

    public bool IsUnlocked { get; private set; }

    public string NameKey => m_NameKey;

    public void Set(string nameKey, int world, bool isUnlocked)
    {
        (m_NameKey, m_World, IsUnlocked) = (nameKey, world, isUnlocked);
        m_Badge?.Sprite = isUnlocked ? m_UnlockedBadge : m_LockedBadge;
        // Only the alpha comes from the two colours; the label keeps its own red, green and blue.
        m_Name?.Color = m_Name.Color with { A = isUnlocked ? m_UnlockedColor.A : m_LockedColor.A };
        m_State?.SetKey(isUnlocked ? "achievement_unlocked" : "achievement_locked");
        Localize();
    }

    protected override void OnStart() => LocalizationManager.LocalizationChanged.AddListener(Localize);

    /// <summary>
    /// The event is reached through the type, not an instance, so without this removal it would go
    /// on calling a destroyed row.
    /// </summary>
    protected override void OnDestroy() => LocalizationManager.LocalizationChanged.RemoveListener(Localize);

    private void Localize()
    {
        // The key is empty until Set has run, so an earlier language change writes nothing.
        if (m_Name != null && m_NameKey.Length > 0)
        {
            m_Name.Text = LocalizationManager.Localize(m_NameKey, m_World);
            if (LocalizedFontSettings.Default.GetFontAssetForCode(LocalizationManager.Language) is { } font)
            {
                m_Name.Font = font;
            }
        }
    }
}
