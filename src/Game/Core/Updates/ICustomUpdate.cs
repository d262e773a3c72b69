namespace Quorvane.Game.Core.Updates;

/// <summary>A plain object that <see cref="CustomUpdater"/> ticks every frame.</summary>
public interface ICustomUpdate
{
    void CustomUpdate(float deltaTime);
}
