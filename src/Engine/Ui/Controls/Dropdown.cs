using Quorvane.Engine.Ui.Pointers;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Engine.Ui.Controls;

/// <summary>Shows one of several texts, and on a click the list of all of them to choose from.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    [Authored]
    private List<string> _options = [];

    [Authored]
    private int _selectedIndex;

    private readonly List<Button> _rows = [];

    public event Action<int>? ValueChanged;

    [field: Authored]
    public Label Caption { get; set; } = null!;

    /// <summary>Active while the list is open. It should have a canvas that sorts it over everything near.</summary>
    [field: Authored]
    public SceneObject List { get; set; } = null!;

    /// <summary>Inactive, with a label on it or below; a copy is put beside it for each option.</summary>
    [field: Authored]
    public Button RowTemplate { get; set; } = null!;

    /// <summary>Behind the open list, over the whole screen: a click on it closes the list.</summary>
    [field: Authored]
    public Button? Outside { get; set; }

    public IReadOnlyList<string> Options => _options;

    /// <summary>The rows of the open list.</summary>
    public IReadOnlyList<Button> Rows => _rows;

    public int SelectedIndex
    {
        get => _selectedIndex;
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
            if (index == _selectedIndex)
                return;

            _selectedIndex = index;
            Caption.Text = SelectedText;
            ValueChanged?.Invoke(index);
        }
    }

    /// <summary>Empty when there are no options.</summary>
    public string SelectedText => _selectedIndex < _options.Count ? _options[_selectedIndex] : "";

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        Caption.Text = SelectedText;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !List.IsActiveSelf)
            Open();
    }

    protected override void OnCreated()
    {
        Caption.Text = SelectedText;
        Outside?.Clicked += Close;
    }

    protected override void OnDisabled() => Close();

    private void Open()
    {
        for (var index = 0; index < _options.Count; index++)
            _rows.Add(CreateRow(index));
        List.SetActive(true);
    }

    private Button CreateRow(int index)
    {
        var row = RowTemplate.Copy(RowTemplate.Transform.Parent);
        row.Object.SetActive(true);
        row.GetInChildren<Label>()!.Text = _options[index];
        row.Clicked += () =>
        {
            Close();
            SelectedIndex = index;
        };
        return row;
    }

    private void Close()
    {
        List.SetActive(false);
        foreach (var row in _rows)
            row.Object.Destroy();
        _rows.Clear();
    }
}
