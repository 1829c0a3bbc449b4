namespace Tovrana.Platform;

/// <summary>
/// Hears of colliders touching and overlapping. This engine simulates no bodies, so it never makes these calls itself.
/// </summary>
public interface IContactHandler<TCollider> where TCollider : Component
{
    void OnCollisionEnter(Contact<TCollider> contact);

    void OnCollisionStay(Contact<TCollider> contact);

    void OnCollisionExit(Contact<TCollider> contact);

    void OnTriggerEnter(TCollider other);

    void OnTriggerStay(TCollider other);

    void OnTriggerExit(TCollider other);
}

/// <summary>Where another collider touches this one.</summary>
public readonly record struct Contact<TCollider>(TCollider Other, Vector3 Point) where TCollider : Component;
