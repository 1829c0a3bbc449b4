namespace KvTools;

/// <summary>Turns a <see cref="Button"/>'s clicks and pointer notifications into events.</summary>
public class UIButton : AUIBehaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, ISelectHandler
{
    public readonly AEvent OnClicked = new();
    public readonly AEvent<UIButton> OnEnter = new();
    public readonly AEvent OnDown = new();
    public readonly AEvent OnUp = new();
    public readonly AEvent<UIButton> OnExit = new();
    public readonly AEvent<UIButton> OnSelected = new();

    /// <summary>Raised by every <see cref="SetInteractable"/>, whether or not the flag changes.</summary>
    public readonly AEvent<bool> OnInteractableChanged = new();

    /// <summary>True between the pointer's press and its release.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Looked up on the same object when not set.</summary>
    protected internal Button m_Button
    {
        get => field ??= GetComponent<Button>() ?? throw new InvalidOperationException($"{this} needs a Button.");
        set;
    }

    public void SetInteractable(bool set)
    {
        m_Button.Interactable = set;
        OnInteractableChanged.Invoke(set);
    }

    public bool IsInteractable() => m_Button.Interactable;

    public virtual void OnPointerEnter(PointerEventData eventData) => OnEnter.Invoke(this);

    public virtual void OnPointerExit(PointerEventData eventData) => OnExit.Invoke(this);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        IsHeld = true;
        OnDown.Invoke();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsHeld = false;
        OnUp.Invoke();
    }

    public virtual void OnSelect(UIEventData eventData) => OnSelected.Invoke(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Button.Clicked += HandleButtonClicked;
    }

    protected override void OnDestroy() => m_Button.Clicked -= HandleButtonClicked;

    protected virtual void HandleButtonClicked() => OnClicked.Invoke();
}
