using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Marketing;

/// <summary>Owns the developer menu: its floating button, its panel and the entries in the panel's column.</summary>
public sealed class MarketingManager : SingletonComponent<MarketingManager>
{
    [Authored]
    internal MarketingSettingsElement _marketingSettingsElement = null!;

    [Authored]
    internal Transform _elementsRoot = null!;

    [Authored]
    internal UiElementsContainer _uiElementsContainer = null!;

    [Authored]
    internal MarketingMenuElement _marketingMenuElement = null!;

    [Authored]
    internal MarketingBuilder? _builder;

    private readonly List<ElementBase> _elements = [];

    public MarketingMenuElement MarketingMenuElement => _marketingMenuElement;

    public MarketingBuilder? Builder => _builder;

    public IReadOnlyList<ElementBase> Elements => _elements;

    /// <summary>Opens the panel and hides the button, or the reverse: exactly one of the two shows.</summary>
    public void SwitchSettingsActivity(bool isActive)
    {
        _marketingSettingsElement.SwitchActivity(isActive);
        _marketingMenuElement.SwitchActivity(!isActive);
    }

    /// <summary>Puts a control for the entry at the end of the column. An entry of a kind with no template is left out.</summary>
    public void AddElement(ElementBase element)
    {
        if (_uiElementsContainer.ElementByType(element.FeatureType) is not { } template)
        {
            Log.Warning(
                $"The developer menu has no control for {element.FeatureType}: \"{element.Label}\" is left out."
            );
            return;
        }

        element.UiElementBase = template.Copy(_elementsRoot);
        _elements.Add(element);
    }

    public void RemoveElement(ElementBase element)
    {
        var index = _elements.FindIndex(entry => ReferenceEquals(entry, element));
        if (index < 0)
            return;

        _elements[index].UiElementBase?.Object.Destroy();
        _elements.RemoveAt(index);
    }

    protected override void Initialize()
    {
        base.Initialize();
        SwitchSettingsActivity(false);
        _marketingSettingsElement.OnClose += () => SwitchSettingsActivity(false);
        _marketingMenuElement.OnClicked += () => SwitchSettingsActivity(true);
    }
}
