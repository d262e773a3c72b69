using Quorvane.Content;
using Quorvane.Content.Settings;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Features;

/// <summary>A run with the currencies and ads that the features pay and ask through, beside a feature's own configs.</summary>
internal static class Features
{
    public static TestHost Start(Func<IEnumerable<Asset>>? configs = null) =>
        GameFixture.Start(
            catalogue: GameContent.WithoutScenes(),
            configs: () =>
                [
                    .. configs?.Invoke() ?? [],
                    CurrencySetup.Main,
                    CurrencySetup.Premium,
                    CurrencySetup.Keys,
                    AdSetup.Config,
                    AudioSetup.SfxConfig,
                    AudioSetup.MusicConfig,
                    CoreSetup.Haptics,
                ]
        );
}
