namespace Quellmark.Engine.Scenes;

// Contacts reach the components of a collider's object and of its body's object after each physics step, disabled or not.
public abstract partial class Component
{
    /// <summary>A collider of this object began to overlap another, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerBegin(Collider other) { }

    protected virtual void OnTriggerEnd(Collider other) { }

    /// <summary>A collider of this object ran into another or came to stand on it, and neither is a trigger.</summary>
    protected virtual void OnCollisionBegin(Collider other) { }

    protected virtual void OnCollisionEnd(Collider other) { }

    internal void CallContact(Collider other, bool isTrigger, bool begins)
    {
        try
        {
            switch (isTrigger, begins)
            {
                case (true, true): OnTriggerBegin(other); break;
                case (true, false): OnTriggerEnd(other); break;
                case (false, true): OnCollisionBegin(other); break;
                case (false, false): OnCollisionEnd(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(Object, exception);
        }
    }
}
