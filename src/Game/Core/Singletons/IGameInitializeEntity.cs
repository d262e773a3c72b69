namespace Quorvane.Game.Core.Singletons;

/// <summary>A manager that start-up can create at a chosen moment and wait for.</summary>
public interface IGameInitializeEntity
{
    bool IsCreated { get; }

    void CreateInitializeEntity();

    Task LoadingAwait();
}
