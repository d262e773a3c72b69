/*
 * Checks the fever gauge and the summed player stats, each in a run of its own from
 * Features.Start. The fever test builds its FeverModeInfo by hand from local settings, while the
 * stats test passes a config into the run and reads it through the manager singleton. Within a
 * test the order of calls matters, as each step works on the state that the last one left.
 */
using Quorvane.Game.Features.Characteristics;
using Quorvane.Game.Features.Fever;

namespace Quorvane.Game.Tests.Features;

public sealed class FeverAndStatsTests
{
    [Fact]
    public void A_full_gauge_waits_to_be_lit_burns_for_its_time_and_runs_out_of_fevers()
    {
        using var host = Features.Start();
        var settings = new FeverModeSettings
        {
            MaxValue = 100f,
            DefaultAddValue = 40f,
            MaxActivationCount = 1,
            FeverDuration = 1f,
            SaveKey = "test",
        };
        var fever = new FeverModeInfo(settings);
        var (ready, emptied) = (0, 0);
        fever.OnReadyToActivate += () => ready++;
        fever.OnActivationCountEmptied += () => emptied++;
        fever.Initialize();

        // At 40 a call the gauge goes to 40, 80 and then 120 cut to 100, which raises the ready
        // event. The fourth call finds it full and must not raise the event again.
        for (var i = 0; i < 4; i++)
            fever.AddDefaultValue();
        Assert.Equal((100f, 1), (fever.CurrentValue, ready));

        fever.Activate();
        // Runs past the one second of burning. The only activation is then spent, so the add that
        // follows must leave the gauge at 0.
        host.RunFor(1.2f);
        fever.AddDefaultValue();

        Assert.Equal((false, 0f, 1), (fever.IsActive, fever.CurrentValue, emptied));
        Assert.Equal(0, settings.SavedActivationCount);
    }

    [Fact]
    public void Stats_sum_their_sources_clamped_and_a_preview_shows_the_change_without_making_it()
    {
        var armour = new PlayerCharacteristicsId { key = "B" };
        using var host = Features.Start(() =>
            [
                new PlayerCharacteristicsConfig
                {
                    _entities =
                    [
                        new PlayerCharacteristicsConfigEntity
                        {
                            DefaultInfo = new PlayerCharacteristicsInfo
                            {
                                Type = PlayerCharacteristicsType.Health,
                                Value = 4f,
                                Id = new PlayerCharacteristicsId { key = "A" },
                            },
                            MaxValue = 10f,
                        },
                    ],
                },
            ]
        );
        var stats = PlayerCharacteristicsManager.Instance;
        var gain = new PlayerCharacteristicsInfo
        {
            Type = PlayerCharacteristicsType.Health,
            Value = 9f,
            Id = armour,
        };

        // The default 4 from source A and this 9 from source B make 13, which the maximum cuts to
        // 10.
        stats.SetPartCharacteristics(gain);
        Assert.Equal(10f, stats.ValueForType(PlayerCharacteristicsType.Health));
        stats.RemoveCharacteristics(gain);
        // The lasting part was removed first, so the total is back at 4. The temporary 9 shows
        // only in ValueOffset, and in full, although 4 + 9 passes the maximum.
        stats.AddTemporary(gain);

        Assert.Equal(4f, stats.ValueForType(PlayerCharacteristicsType.Health));
        Assert.Equal(9f, stats.PlayerCharacteristics[PlayerCharacteristicsType.Health].ValueOffset);
    }
}
