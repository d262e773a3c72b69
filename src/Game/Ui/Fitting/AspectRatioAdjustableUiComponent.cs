using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Ui.Fitting;

/// <summary>Applies the tweaks of the first record that matches the screen's proportions, once.</summary>
public sealed class AspectRatioAdjustableUiComponent : Component
{
    [Authored]
    internal AspectRatioSettings[] _settings = [];

    protected override void OnCreated()
    {
        var match = Array.Find(
            _settings,
            settings => MathUtils.IsEquals(settings.AspectRatio, ScreenUtils.AspectRatio, settings.Accuracy)
        );
        foreach (var implementation in match?.Implementations ?? [])
            implementation.Apply();
    }

    /// <summary>The tweaks for screens of about one aspect ratio.</summary>
    public sealed class AspectRatioSettings
    {
        [Authored]
        public float Accuracy = 0.1f;

        [Authored]
        public float AspectRatio;

        [Authored]
        public AspectRatioAdjustableImplementation[] Implementations = [];
    }
}
