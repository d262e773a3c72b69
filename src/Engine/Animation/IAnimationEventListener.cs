namespace Quorvane.Engine.Animation;

/// <summary>A component that hears the events of the clips played by the animator on its own object.</summary>
public interface IAnimationEventListener
{
    void OnEvent(string eventKey);
}
