using Quorvane.Content;
using Quorvane.Content.Characters;
using Quorvane.Content.Levels;
using Quorvane.Game.Characters;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Encounters;
using Quorvane.Game.Levels.Routes;
using Quorvane.Game.Levels.Triggers;
using Quorvane.Game.Utilities.Beziers;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Levels;

/// <summary>The routes of the real campaign, as the player's walker will follow them.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// Degrees to either side that a look point may draw the view: well inside half of its width, so that the road ahead
    /// and anything coming down it stay in sight.
    /// </summary>
    private const float WidestTurn = 15;

    /// <summary>Degrees off straight ahead that the view may still be drawn where the player stops for a fight.</summary>
    private const float TurnAtAFight = 0.5f;

    private const int SamplesPerSegment = 8;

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

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_rampage_has_a_fire_to_light_in_its_own_arena(int number)
    {
        using var host = new TestHost(GameContent.WithoutScenes());
        var root = Build(number);
        var level = root.Require<LevelBase>();

        foreach (var rampage in root.GetAllInChildren<MiniGunTrigger>().Where(trigger => trigger is not BossTrigger))
        {
            var fire = level._fireEffect;
            Assert.True(
                fire is { Info.SourceEffect.Settings.Loops: true },
                $"level {number} has no fire that burns on"
            );
            Assert.True(fire.Transform.IsUnder(rampage.Transform.Parent!), $"the fire of level {number} is elsewhere");
        }
    }

    /// <summary>Follows the view as the player's walker sets it: a segment's look point holds until another replaces it.</summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_look_point_turns_the_view_a_little_and_gives_it_back_before_the_next_fight(int number)
    {
        using var host = new TestHost(GameContent.WithoutScenes());
        var root = Build(number);
        var player = root.Require<LevelBase>().Player;
        var stops = root.GetAllInChildren<AttackTriggerBase>().Select(trigger => trigger.Transform.Parent!.Position);
        Transform? sight = null;

        foreach (var segment in root.GetAllInChildren<Spline>())
        {
            sight = segment.LookPoint ?? sight;
            var curve = segment._bezierData.Info;
            for (var sample = 0; sample <= SamplesPerSegment; sample++)
            {
                var turn = Turn(BezierUtils.GetPoint(curve, (float)sample / SamplesPerSegment), sight, player);
                Assert.True(turn <= WidestTurn, $"level {number}, {segment.Object.Name}: the view turns {turn:0.#}°");
            }

            var end = segment._bezierData.Point3.Position;
            if (stops.Any(stop => Vector3.Distance(stop, end) < 0.01f))
                Assert.True(Turn(end, sight, player) <= TurnAtAFight, $"level {number} meets a fight looking aside");
        }
    }

    private static SceneObject Build(int number)
    {
        var (_, level, location) = Campaign.Levels.Single(entry => entry.Number == number);
        return level.Build(number, location.Theme).Root;
    }

    /// <summary>Degrees to the side from straight ahead to the sight, seen from the eye above this point of the route.</summary>
    private static float Turn(Vector3 feet, Transform? sight, Player player)
    {
        // A point that goes along with the player is straight ahead wherever the player is.
        if (sight is null || sight.IsUnder(player.Transform))
            return 0;

        var way = sight.Position - (feet + Vectors.Up * Players.EyeHeight);
        return float.RadiansToDegrees(MathF.Abs(MathF.Atan2(way.X, way.Z)));
    }
}
