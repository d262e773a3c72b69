using Quorvane.Content;
using Quorvane.Content.Levels;
using Quorvane.Game.Characters;
using Quorvane.Game.Levels.Routes;
using Quorvane.Game.Levels.Triggers;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Levels;

/// <summary>The routes of the real campaign, as the player's walker will follow them.</summary>
public sealed class CampaignTests
{
    public static TheoryData<int> Numbers => [.. Campaign.Levels.Select(entry => entry.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_level_leads_through_every_segment_in_turn_and_is_won_before_its_route_ends(int number)
    {
        using var host = new TestHost(GameContent.WithoutScenes());
        var (_, level, location) = Campaign.Levels.Single(entry => entry.Number == number);
        var root = level.Build(number, location.Theme).Root;
        var segments = root.GetAllInChildren<Spline>();
        var (starts, ends) = (
            segments.Select(segment => segment._bezierData.Point1.Position).ToList(),
            segments.Select(segment => segment._bezierData.Point3.Position).ToList()
        );

        // At the end of a segment the walker takes the one that starts nearest.
        for (var i = 0; i < segments.Count - 1; i++)
        {
            var next = starts.IndexOf(starts.MinBy(start => Vector3.DistanceSquared(start, ends[i])));
            Assert.Equal(i + 1, next);
            Assert.True(ends[i + 1].Z > ends[i].Z, $"segment {i + 2} goes back");
        }

        var finish = root.GetInChildren<FinishTrigger>()!.Transform.Position;
        Assert.InRange(finish.Z, starts[^1].Z, ends[^1].Z - 0.5f);
        Assert.Single(root.GetAllInChildren<Player>());
    }
}
