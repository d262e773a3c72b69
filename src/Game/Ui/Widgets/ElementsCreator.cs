using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Widgets;

/// <summary>A row of copies of one template, which only ever grows and hides what it does not need.</summary>
public class ElementsCreator<T> : Component
    where T : Component
{
    [Authored]
    internal T _elementTemplate = null!;

    [Authored]
    internal Transform _createRoot = null!;

    [Authored]
    internal int _baseCount = -1;

    private readonly List<T> _createdElements = [];

    public IReadOnlyList<T> CreatedElements => _createdElements;

    public int CurrentCount { get; private set; }

    public void Refresh() => Refresh(_baseCount);

    public void Refresh(int targetCount)
    {
        CurrentCount = targetCount;
        ComponentUtils.CheckCreated(targetCount, _createdElements, _elementTemplate, _createRoot);
    }
}
