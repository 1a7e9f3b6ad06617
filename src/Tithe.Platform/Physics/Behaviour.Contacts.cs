namespace Tithe.Platform;

// A behaviour hears the contacts of the colliders on its object and, if the object has a body, of that body's colliders
// further down. It hears them while disabled too.
public abstract partial class Behaviour
{
    /// <summary>Two colliders began to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every later physics step while they overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They parted; or, at that very moment, one of them was disabled, deactivated, destroyed or unloaded.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders began to touch, and at least one of them is on a dynamic body.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    /// <inheritdoc cref="OnTriggerStay"/>
    protected virtual void OnCollisionStay(Collider other) { }

    /// <inheritdoc cref="OnTriggerExit"/>
    protected virtual void OnCollisionExit(Collider other) { }

    internal void Hear(ContactPhase phase, bool solid, Collider other)
    {
        try
        {
            switch (phase, solid)
            {
                case (ContactPhase.Enter, false):
                    OnTriggerEnter(other);
                    break;
                case (ContactPhase.Stay, false):
                    OnTriggerStay(other);
                    break;
                case (ContactPhase.Exit, false):
                    OnTriggerExit(other);
                    break;
                case (ContactPhase.Enter, true):
                    OnCollisionEnter(other);
                    break;
                case (ContactPhase.Stay, true):
                    OnCollisionStay(other);
                    break;
                case (ContactPhase.Exit, true):
                    OnCollisionExit(other);
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure, this);
        }
    }
}
