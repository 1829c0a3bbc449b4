/*
 * Runs while one settings category is shown: entering fetches the managers, refreshes and shows
 * the panel and picks an item, each update reads the input, and leaving hides the panel again.
 * Input ends as a virtual click on the current item, a move of the marker along the panel's
 * navigation list, or a request for a neighbouring category, which is raised as an event for a
 * listener to act on. Subclasses name their panel and header in Parts, and can hold input back or
 * change which directions move the marker.
 */
using KvTools;

namespace Tovrana;

/// <summary>
/// Drives one settings category with the pad and keys: keeps a current item, moves the marker between the items and
/// presses them virtually. The current item is kept between visits.
/// </summary>
public abstract class AMenuSettingsCategoryState<T>(EStateID id, MenuSettingsState owner)
    : AGameState(id), ISettingsCategoryState
    where T : AUISettingsCategory
{
    public AEvent OnPrevCategoryRequested { get; } = new();

    public AEvent OnNextCategoryRequested { get; } = new();

    protected readonly AEventBinder m_StateBinder = new();
    protected readonly MenuSettingsState m_Owner = owner;

    /// <summary>
    /// Tried in this order, so up and down pressed in the same frame are both carried out, up
    /// first.
    /// </summary>
    private static readonly (int Action, EDirection Direction)[] s_Moves =
    [
        (InputAction.SettingsMoveUp, EDirection.Up), (InputAction.SettingsMoveDown, EDirection.Down),
        (InputAction.SettingsMoveLeft, EDirection.Left), (InputAction.SettingsMoveRight, EDirection.Right),
    ];

    /// <summary>
    /// Filled in by HandleEnter and null until then, so nothing that uses them may run before the
    /// first enter.
    /// </summary>
    protected InputManager m_Input = null!;
    protected AudioManager m_Audio = null!;
    protected SettingsManager m_Settings = null!;
    protected UIMenuSettingsSection m_Section = null!;
    protected T? m_Category;
    protected AUISettingsItem? m_CurrentSelection;

    public T? Category => m_Category;

    public AUISettingsItem? CurrentSelection => m_CurrentSelection;

    /// <summary>
    /// Explicit, because the interface asks for the base type while the public property keeps T.
    /// </summary>
    AUISettingsCategory? ISettingsCategoryState.Category => m_Category;

    /// <summary>The panel and header of this category in the section.</summary>
    protected abstract (T? Panel, UISettingsCategoryButton? Header) Parts { get; }

    /// <summary>
    /// An item kept from an earlier visit wins over the first of the list. The section must already
    /// be set, since SetSelection reaches the marker through it.
    /// </summary>
    public void SetCategory(T? category)
    {
        m_Category = category;
        SetSelection(m_CurrentSelection ?? category?.NavigationList.FirstOrDefault());
    }

    /// <summary>Moves the marker onto the item. Silent; no item changes nothing.</summary>
    public void SetSelection(AUISettingsItem? item)
    {
        if (item == null)
        {
            return;
        }

        m_CurrentSelection = item;
        m_Section.Marker?.SetCurrentRT(item.RectTransform);
    }

    protected override void HandleEnter(AState? prevState)
    {
        AppManager app = AppManager.Instance;
        (m_Input, m_Audio, m_Settings) = (app.Input, app.Audio, app.Settings);
        // The owner must have its section by now, as the bindings below read its buttons.
        m_Section = m_Owner.Section!;
        // Cleared before binding, so each visit starts with only its own bindings.
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_Section.PrevCategoryButton?.OnClicked, HandlePrevCategoryRequested);
        m_StateBinder.Bind(m_Section.NextCategoryButton?.OnClicked, HandleNextCategoryRequested);
        m_Audio.PlayUISFX(EUISFX.SettingsCategorySelection);

        (T? panel, UISettingsCategoryButton? header) = Parts;

        // What changed elsewhere (a cleared save, staged values dropped) shows as it is now.
        panel?.RefreshContent();
        SetCategory(panel);
        panel?.SceneObject.SetActive(true);
        header?.SetSelection(true);
    }

    /// <summary>
    /// The current item is not cleared here, which is what lets the next enter return to it.
    /// </summary>
    protected override void HandleLeave(AState? nextState)
    {
        (T? panel, UISettingsCategoryButton? header) = Parts;
        header?.SetSelection(false);
        panel?.SceneObject.SetActive(false);
        m_StateBinder.Unbind();
    }

    protected override void HandleUpdate() => UpdateInput();

    /// <summary>Whether something over the category (an overlay) takes the input instead.</summary>
    protected virtual bool IsInputSuspended() => false;

    protected virtual void UpdateInput()
    {
        if (IsInputSuspended())
        {
            return;
        }

        InputPlayer player = m_Input.Player;
        if (player.GetButtonDown(InputAction.SelectSetting))
        {
            HandleVirtualSelection();
        }

        // One press of a direction makes one move, whichever of its bindings heard it.
        bool isDirectionHeard = false;
        if (player.GetButtonDown(InputAction.SettingsShuffleLeft))
        {
            isDirectionHeard = true;
            HandleVirtualSelection(-1);
        }

        if (player.GetButtonDown(InputAction.SettingsShuffleRight))
        {
            isDirectionHeard = true;
            HandleVirtualSelection(1);
        }

        // A category request ends the frame's input, because its listener may already have left
        // this state; the moves below would then act on a hidden panel.
        if (player.GetButtonDown(InputAction.PrevCategory))
        {
            OnPrevCategoryRequested.Invoke();
            return;
        }

        if (player.GetButtonDown(InputAction.NextCategory))
        {
            OnNextCategoryRequested.Invoke();
            return;
        }

        // Left and right have offset 0 unless a subclass says otherwise, so they move no marker
        // here. They still count as heard, which keeps the move vector below from stepping a
        // shuffle a second time for the same press.
        foreach ((int action, EDirection direction) in s_Moves)
        {
            if (player.GetButtonDown(action))
            {
                isDirectionHeard = true;
                HandleDirectionalMovement(direction);
            }
        }

        // Read even when unused, so that a held direction waits its turn before it repeats.
        Vector2Int move = m_Input.GetMoveVectorThrottled();
        if (isDirectionHeard)
        {
            return;
        }

        if (move.Y != 0)
        {
            // The grid's rows grow downwards.
            HandleDirectionalMovement(move.Y < 0 ? EDirection.Up : EDirection.Down);
        }
        else if (move.X != 0 && m_CurrentSelection?.ButtonType == ESettingsButtonType.Shuffle)
        {
            // Only the sign matters to a shuffle: negative steps left, positive right.
            m_CurrentSelection.VirtualClick(move.X);
        }
    }

    protected virtual int GetOffsetForDirection(EDirection dir) => dir switch
    {
        EDirection.Up => -1,
        EDirection.Down => 1,
        _ => 0,
    };

    private void HandleVirtualSelection()
    {
        // A shuffle has no main button, so a 0 would only sound its click.
        if (m_CurrentSelection != null && m_CurrentSelection.ButtonType != ESettingsButtonType.Shuffle)
        {
            m_CurrentSelection.VirtualClick(0);
        }
    }

    private void HandleVirtualSelection(int side)
    {
        if (m_CurrentSelection?.ButtonType == ESettingsButtonType.Shuffle)
        {
            m_CurrentSelection.VirtualClick(side);
        }
    }

    private void HandleDirectionalMovement(EDirection dir)
    {
        if (m_CurrentSelection == null)
        {
            return;
        }

        // An offset of 0 means the direction is not used for moving. Past either end the lookup
        // gives null, which SetSelection ignores, so the marker stays where it is.
        int offset = GetOffsetForDirection(dir);
        if (offset != 0)
        {
            SetSelection(GetSelectionForOffset(offset));
        }
    }

    private AUISettingsItem? GetSelectionForOffset(int offset)
    {
        List<AUISettingsItem>? list = m_Category?.NavigationList;
        if (list == null || m_CurrentSelection == null)
        {
            return null;
        }

        // The list does not wrap: with five items, index 4 and offset 1 give 5, which is out of
        // range, so null. An item missing from the list counts as -1, so an offset of 1 leads to
        // the first item and -1 to null.
        int position = list.IndexOf(m_CurrentSelection) + offset;
        return position >= 0 && position < list.Count ? list[position] : null;
    }

    /// <summary>
    /// Passes the on-screen button's click on as the same event the pad raises, so listeners need
    /// not tell them apart.
    /// </summary>
    private void HandlePrevCategoryRequested() => OnPrevCategoryRequested.Invoke();

    private void HandleNextCategoryRequested() => OnNextCategoryRequested.Invoke();
}
