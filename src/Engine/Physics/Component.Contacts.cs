namespace Engine;

// Contacts reach the components on a collider's own object and on the object of the body that carries it.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every later physics step for as long as the contact lasts.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Called when the two move apart, but not when one of them is switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Called when two solid colliders meet, at least one of them on a dynamic body.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    internal void Receive(ContactEvent contact, Collider other)
    {
        switch (contact)
        {
            case ContactEvent.TriggerEnter:
                OnTriggerEnter(other);
                break;
            case ContactEvent.TriggerStay:
                OnTriggerStay(other);
                break;
            case ContactEvent.TriggerExit:
                OnTriggerExit(other);
                break;
            case ContactEvent.CollisionEnter:
                OnCollisionEnter(other);
                break;
        }
    }
}

enum ContactEvent { TriggerEnter, TriggerStay, TriggerExit, CollisionEnter }
