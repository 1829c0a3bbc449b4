/*
 * Relays the contact callbacks of IContactHandler to subscribers, the collision ones with the
 * whole contact and the trigger ones with just the other collider. No contact state is kept, as
 * each callback goes straight to its events. The generic base does the work, and the two sealed
 * classes only fix the collider type.
 */
namespace KvTools;

/// <summary>Passes a collider's contacts on as events. An intersection event precedes each enter and stay.</summary>
public abstract class AEventCollider<TCollider> : Component, IContactHandler<TCollider> where TCollider : Component
{
    /// <summary>
    /// Raised on enter and again on every stay, so one enter followed by three stays raises this
    /// four times but OnColliderEntered once.
    /// </summary>
    public readonly AEvent<Contact<TCollider>> OnColliderIntersection = new();
    public readonly AEvent<Contact<TCollider>> OnColliderEntered = new();
    public readonly AEvent<Contact<TCollider>> OnColliderStayed = new();
    public readonly AEvent<Contact<TCollider>> OnColliderExited = new();
    public readonly AEvent<TCollider> OnTriggerIntersection = new();
    public readonly AEvent<TCollider> OnTriggerEntered = new();
    public readonly AEvent<TCollider> OnTriggerStayed = new();
    public readonly AEvent<TCollider> OnTriggerExited = new();

    /// <summary>Looked up on the same object when not set.</summary>
    internal TCollider? m_Collider;

    public TCollider? Collider => m_Collider;

    public void OnCollisionEnter(Contact<TCollider> contact)
    {
        OnColliderIntersection.Invoke(contact);
        OnColliderEntered.Invoke(contact);
    }

    public void OnCollisionStay(Contact<TCollider> contact)
    {
        OnColliderIntersection.Invoke(contact);
        OnColliderStayed.Invoke(contact);
    }

    /// <summary>
    /// No intersection event here, so a listener to that one alone isn't told that contact ended.
    /// </summary>
    public void OnCollisionExit(Contact<TCollider> contact) => OnColliderExited.Invoke(contact);

    public void OnTriggerEnter(TCollider other)
    {
        OnTriggerIntersection.Invoke(other);
        OnTriggerEntered.Invoke(other);
    }

    public void OnTriggerStay(TCollider other)
    {
        OnTriggerIntersection.Invoke(other);
        OnTriggerStayed.Invoke(other);
    }

    public void OnTriggerExit(TCollider other) => OnTriggerExited.Invoke(other);

    /// <summary>
    /// A collider set before this runs is kept; if the lookup finds none, Collider stays null.
    /// </summary>
    protected override void OnCreate() => m_Collider ??= GetComponent<TCollider>();
}

public sealed class EventCollider : AEventCollider<BoxCollider>;

public sealed class EventCollider2D : AEventCollider<Collider2D>;
