namespace Quorvane.Engine.Physics;

/// <summary>A component on a collider's or its body's object that hears of collisions, even while not enabled.</summary>
public interface IContactListener
{
    /// <summary>After the step in which two solid colliders, one of them on a free body, began to touch.</summary>
    void OnContact(Contact contact);
}
