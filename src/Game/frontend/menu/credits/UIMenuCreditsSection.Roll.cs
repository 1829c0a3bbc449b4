/*
 * Builds the rows of the credits column as copies of two templates, one for text and one for
 * headings. HandleInitialization calls PrepareCredits, whose order of calls is the order of the
 * roll. Each copy goes through Record into m_CreditsObjects, the list that ClearCredits destroys
 * and empties before a rebuild. The level button is no copy: it is only moved into place and given
 * its level.
 */
namespace Tovrana;

public sealed partial class UIMenuCreditsSection
{
    private const string SECTION_GAP = "\n";
    private const string LONG_GAP = "\n\n\n\n\n\n";
    private const string SHORT_GAP = "\n\n\n";

    /// <summary>
    /// Lays the roll out from the credits: the developers without a heading, every other section under its heading,
    /// the closing heading, and the level button between the last gaps.
    /// </summary>
    public void PrepareCredits()
    {
        if (m_CreditsData is not { } credits)
        {
            return;
        }

        ClearCredits();
        InstantiateBlock(credits.Developers?.GetCredits());
        foreach (ACreditsSection? section in credits.HeadedSections)
        {
            InstantiateSection(section, miniHeader: false);
        }

        InstantiateBlock(LONG_GAP);
        InstantiateBlock(SHORT_GAP);
        InstantiateSectionName(credits.AndYou?.Name, miniHeader: true);
        InstantiateBlock(SHORT_GAP);
        InitializeHiddenLevelButton();
        InstantiateBlock(LONG_GAP);
        m_PrevLanguage = LocalizationManager.Language;
    }

    /// <summary>
    /// Null or empty text makes no row, so a section without names still shows its heading; the
    /// gaps are line breaks, not empty, and do make rows.
    /// </summary>
    public void InstantiateBlock(string? text)
    {
        if (m_BlockTemplate == null || string.IsNullOrEmpty(text))
        {
            return;
        }

        Label block = m_BlockTemplate.Instantiate(m_CreditsDir);
        block.Text = text;
        Record(block.SceneObject);
    }

    public LocalizedText? InstantiateSectionName(string? key, bool miniHeader)
    {
        if (m_SectionNameTemplate == null || string.IsNullOrEmpty(key))
        {
            return null;
        }

        LocalizedText heading = m_SectionNameTemplate.Instantiate(m_CreditsDir);
        heading.SetKey(key);
        if (miniHeader)
        {
            heading.Transform.LocalScale = new Vector3(MINI_HEADER_SCALE);
        }

        Record(heading.SceneObject);
        return heading;
    }

    public void InstantiateSection(ACreditsSection? section, bool miniHeader)
    {
        if (section == null)
        {
            return;
        }

        InstantiateBlock(SECTION_GAP);
        InstantiateSectionName(section.SectionKey, miniHeader);
        InstantiateBlock(section.GetCredits());
    }

    public void ClearCredits()
    {
        foreach (SceneObject item in m_CreditsObjects)
        {
            if (item.IsAlive())
            {
                item.DestroyImmediate();
            }
        }

        m_CreditsObjects.Clear();
    }

    /// <summary>
    /// Moves the button's holder after everything made so far, and gives the button the credits world's first level;
    /// without one the button is hidden.
    /// </summary>
    public void InitializeHiddenLevelButton()
    {
        if (m_BonusDir == null)
        {
            return;
        }

        // The holder is not in m_CreditsObjects and outlives ClearCredits, so in a rebuild it has
        // to be moved behind the new rows; the gap added afterwards then follows it.
        m_BonusDir.SiblingIndex = int.MaxValue;
        if (m_BonusLevelButton == null)
        {
            return;
        }

        WorldData? world = m_LevelSelectData?.CreditsBonusWorld;
        if (world?.FirstLevel is not { } level)
        {
            // An inactive button also makes IsLevelButtonShown false, so PressLevelButton presses
            // nothing.
            m_BonusLevelButton.SceneObject.SetActive(false);
            return;
        }

        m_BonusLevelButton.Initialize(true);
        m_BonusLevelButton.SetData(level, world, isBonus: false);
        m_Binder.Bind(m_BonusLevelButton.OnClicked, HandleCreditsLevelRequested);
    }

    private void Record(SceneObject item)
    {
        // HandleInitialization switches the templates off before any row is made, so a copy is
        // switched on here to be seen.
        item.SetActive(true);
        m_CreditsObjects.Add(item);
    }
}
