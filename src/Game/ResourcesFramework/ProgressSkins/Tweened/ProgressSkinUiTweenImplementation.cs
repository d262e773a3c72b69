namespace Quorvane.Game.ResourcesFramework.ProgressSkins.Tweened;

/// <summary>How a full skin is offered. This base makes no offer and goes straight on.</summary>
public class ProgressSkinUiTweenImplementation : Component
{
    public ProgressSkinUiTweenController Controller { get; set; } = null!;

    public virtual void Create() { }

    public virtual void Show() { }

    public virtual void Hide() { }

    /// <summary>Makes the offer; the action ends it.</summary>
    public virtual void StartComplete(Action? action, bool isInvoke)
    {
        if (isInvoke)
            action?.Invoke();
    }
}
