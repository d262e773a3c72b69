using Quorvane.Game.Core.Quality;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.Core.Container;

/// <summary>Where the rest of the game finds the current level's camera and roots, and the shared texts.</summary>
public class GameContainer : SingletonComponentResource<GameContainer>
{
    [Authored]
    internal TextsSettings _textsSettings = null!;

    [Authored]
    internal MultiPlatformDeviceSpecificSettingsStorage _deviceSpecificSettings = new(null, null);

    [Authored]
    internal bool _shouldChangeFixedDeltaTimeInTimeManager = true;

    public TextsSettings TextsSettings => _textsSettings;
    public DeviceSpecificSettingsStorage? DeviceSpecificSettings => _deviceSpecificSettings.AndroidValue;
    public bool ShouldChangeFixedDeltaTimeInTimeManager => _shouldChangeFixedDeltaTimeInTimeManager;
    public bool IsWeakDevice { get; set; }

    protected override void Initialize()
    {
        base.Initialize();
        IsWeakDevice = DeviceSpecificSettings?.CurrentDeviceSpecific?.ShouldConsiderWeak ?? false;
    }
}
