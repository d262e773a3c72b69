using Quorvane.Content.Effects;
using Quorvane.Content.Props;
using Quorvane.Content.Scenery;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Guns;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Slicing;
using Quorvane.Game.Characters;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Encounters;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Routes;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Levels.Triggers;

namespace Quorvane.Content.Levels.Building;

/// <summary>Builds a level from start to finish, one stretch or fight after another. Lengths are metres.</summary>
public sealed class LevelBuilder
{
    private const float WayWidth = 4;
    private const float StartDeckSide = 8;
    private const float RoomBehindPlayer = 2;
    private const float RoomAroundPieces = 2.5f;
    private const float NarrowestArena = 7;
    private const float RunUpToGate = 6;
    private const float RunOutFromGate = 8;

    /// <summary>Real seconds in which the player sees an enemy fall before the view moves on.</summary>
    private const float PauseAfterKill = 0.45f;

    /// <summary>
    /// The last metres before a fight, on which a view that was turned to something on the way comes round to face the
    /// fight again: a rampage's and a boss's view stand still where the ride left them.
    /// </summary>
    private const float SettleDistance = 5;

    /// <summary>
    /// How far before a fight the view may start to turn to something on the way. Sooner, it would turn too far from
    /// a road that still has to bend towards the thing, and stay turned too long.
    /// </summary>
    private const float WatchDistance = 24;

    /// <summary>A point this far along the player's view stands for straight ahead.</summary>
    private const float HorizonDistance = 100;

    private readonly LevelBase _level;
    private readonly Course _course = new();
    private readonly RouteLayer _route;
    private Staging _next;

    /// <summary>The number of segments laid up to the spot of the last fight; those after it lead to the next.</summary>
    private int _rideStart;

    private Transform? _straightAhead;

    internal LevelBuilder(LevelBase level)
    {
        _level = level;
        _route = new RouteLayer(level.Object.AddChild("Route"));
        _route.Straight(RoomBehindPlayer);
        var centre = _route.End + Vectors.Back * (StartDeckSide / 2);
        _course.Decks.Add(new Deck(DeckKind.Start, centre, StartDeckSide, StartDeckSide));
    }

    /// <summary>A straight stretch. The pieces are placed from its start; enemies belong in encounters.</summary>
    public LevelBuilder Walk(float length, params Piece[] pieces)
    {
        Furnish("Stretch", pieces);
        var start = _route.End;
        _route.Straight(length);
        return Pave([start, _route.End]);
    }

    /// <summary>An S-bend that ends <paramref name="shift"/> further to the right.</summary>
    public LevelBuilder Bend(float length, float shift) => Pave(_route.Wind(new Vector3(shift, 0, length)));

    /// <summary>A ramp, up or down.</summary>
    public LevelBuilder Slope(float length, float rise) => Pave(_route.Wind(new Vector3(0, rise, length)));

    /// <summary>A leap over a gap. A negative drop goes upwards.</summary>
    public LevelBuilder Jump(float length, float drop = 0, float shift = 0)
    {
        _route.Jump(new Vector3(shift, -drop, length));
        return Walk(RoomBehindPlayer);
    }

    /// <summary>Gives the next fight an arena of this width instead of one that fits its pieces with room to spare.</summary>
    public LevelBuilder Across(float width) => Stage(_next with { Width = width });

    /// <summary>Sets the next fight's enemies off while the player is still this far from the spot.</summary>
    public LevelBuilder Early(float distance) => Stage(_next with { HeadStart = distance });

    /// <summary>Opens the next fight or pickup with a tutorial picture.</summary>
    public LevelBuilder Teach(TutorialType tutorial) => Stage(_next with { Tutorial = tutorial });

    /// <summary>The player stops, and goes on when every enemy among the pieces is dead.</summary>
    public LevelBuilder Encounter(params Piece[] pieces)
    {
        Fight(new AttackTrigger(), pieces);
        return this;
    }

    /// <summary>A horde, fought with a lent minigun while the sides of the arena burn. One a level: it has one fire.</summary>
    /// <exception cref="InvalidOperationException">The level already has a rampage.</exception>
    public LevelBuilder Rampage(params Piece[] pieces)
    {
        if (_level._fireEffect is not null)
            throw new InvalidOperationException("A level has one fire to light, and so one rampage at most.");

        var arena = Fight(Lending(new MiniGunTrigger(), Minigun.Design), pieces);
        _level._fireEffect = arena.Site.Root.AddSpawner(
            ArenaEffects.Wildfire(arena.Width, arena.Depth),
            at: arena.Middle - arena.Site.Origin
        );
        return this;
    }

    /// <summary>A boss, the first of the pieces, fought with a lent weapon.</summary>
    public LevelBuilder Boss(params Piece[] pieces)
    {
        Fight(Lending(new BossTrigger(), Minigun.BossDesign), pieces);
        return this;
    }

    /// <summary>A run through enemies and sliceable props in slow motion, for sword levels.</summary>
    public LevelBuilder Duel(params Piece[] pieces)
    {
        var duel = new SwordAttackTrigger
        {
            _fov = 54,
            _durationChangeFov = 0.06f,
            _timeScaleInfo = new TimeChangeInfo { TimeScale = 0.25f, SwitchDuration = 0.25f },
        };
        // Nothing but a volume ahead of the fight starts a duel's enemies.
        Early(MathF.Max(_next.HeadStart, 1)).Fight(duel, pieces);
        return this;
    }

    /// <summary>A weapon that floats over the route and is kept for the rest of the level.</summary>
    public LevelBuilder Pickup(WeaponDesign weapon)
    {
        Walk(3);
        var spot = _level.Object.AddChild("Pickup", _route.End);
        var pickup = Volumes.AddCurtain(
            spot,
            new SelectionWeaponTrigger { _weapon = weapon.Name, _showTutorDelay = 0.5f }
        );
        Pickups.Dress(pickup, weapon);
        if (_next.Tutorial is { } tutorial)
            (pickup._isTutor, pickup._tutorialType, pickup._inputReader) = (true, tutorial, spot.AddPlayFieldReader());
        return Stage(default).Walk(6);
    }

    /// <summary>
    /// A piece that is not part of the level's own tree, but copied in when the level is created. A watched one turns
    /// the view on the ride up to the next fight.
    /// </summary>
    public LevelBuilder Insert(Piece child)
    {
        var position = _route.End + child.Offset;
        var loader = _level._levelChildLoader ??= _level.Object.Add<CommonLevelChildLoader>();
        loader._childTemplateInfos.Add(
            new DefaultChildTemplateInfo
            {
                Template = child.Template.Require<ChildTemplateEntity>(),
                Parent = _level.Transform,
                Position = position,
                Rotation = Rotations.Euler(0, child.Yaw, 0),
            }
        );
        if (!child.IsWatched)
            return this;

        var sight = _level.Object.AddChild($"{child.Template.Name} sight", position + Vectors.Up).Transform;
        return Stage(_next with { Sight = sight });
    }

    /// <summary>Ends the route with the finish gate, and gives the ground plan.</summary>
    internal Course Finish()
    {
        const float Depth = RunUpToGate + RunOutFromGate;
        _course.Decks.Add(new Deck(DeckKind.Finish, _route.End + Vectors.Forward * (Depth / 2), StartDeckSide, Depth));
        _course.Gate = _route.End + Vectors.Forward * (Depth - 2);

        // The level is won some way before the gate, so that the gate stands whole behind the result screen.
        _route.Straight(2);
        Volumes.AddCurtain(_level.Object.AddChild("Finish", _route.End), new FinishTrigger());
        _route.Straight(1);
        _route.Break();
        Solids.Add(_level.Object, _course);
        return _course;
    }

    private static MiniGunTrigger Lending(MiniGunTrigger trigger, WeaponDesign weapon)
    {
        (trigger._weapon, trigger._isContinueLevel, trigger._rampageSound) = (weapon.Name, true, UiSounds.Rampage);
        return trigger;
    }

    private LevelBuilder Stage(Staging staging)
    {
        _next = staging;
        return this;
    }

    private LevelBuilder Pave(Vector3[] path)
    {
        _course.Ways.Add(new Way(path, WayWidth));
        return this;
    }

    private Site Furnish(string name, Piece[] pieces)
    {
        var site = new Site(_level.Object.AddChild(name, _route.End), _course);
        foreach (var piece in pieces)
            site.Put(piece);
        return site;
    }

    private Arena Fight(AttackTriggerBase trigger, Piece[] pieces)
    {
        var nearEdge = _route.End;
        Approach(isWatched: _next.Sight is not null || pieces.Any(piece => piece.IsWatched));

        var site = Furnish("Encounter", pieces);
        Arm(trigger, site);
        if ((_next.Sight ?? site.Sight) is { } sight)
            Watch(sight, site);
        _rideStart = _route.Laid.Count;
        _route.Straight(site.Reach.Ahead + RoomAroundPieces);

        var width = _next.Width ?? MathF.Max(NarrowestArena, 2 * (site.Reach.Aside + RoomAroundPieces));
        var arena = new Arena(site, (nearEdge + _route.End) / 2, width, _route.End.Z - nearEdge.Z);
        _course.Decks.Add(new Deck(DeckKind.Arena, arena.Middle, width, arena.Depth));
        Stage(default);
        return arena;
    }

    /// <summary>Lays the route up to where the player stops, with marks where a watched ride begins and settles.</summary>
    private void Approach(bool isWatched)
    {
        _route.Straight(RoomBehindPlayer);
        if (isWatched)
        {
            _route.BreakBefore(WatchDistance);
            _route.BreakBefore(SettleDistance);
        }
        _route.Break();
    }

    /// <summary>
    /// Turns the view to the sight on the segments of the ride since the last fight that start within the watching
    /// distance, up to the settling stretch, whose first segment turns the view straight ahead again.
    /// </summary>
    private void Watch(Transform sight, Site site)
    {
        // Margins of a hair, so that the segments that were cut at the marks count as after the first and before the second.
        var (watchingFrom, settlingFrom) = (
            site.Origin.Z - WatchDistance - 0.01f,
            site.Origin.Z - SettleDistance + 0.01f
        );
        var ride = _route.Laid.Skip(_rideStart).SkipWhile(segment => Starts(segment) < watchingFrom).ToList();
        var settle = ride.Find(segment => Ends(segment) > settlingFrom);
        var watched = ride.TakeWhile(segment => segment != settle).ToList();
        if (watched.Count == 0 || settle is null)
            throw new InvalidOperationException($"The ride up to {site.Root.Name} is too short to look aside on.");

        foreach (var segment in watched)
            (segment._lookPoint, segment._lookAtLookPoint) = (sight, true);
        (settle._lookPoint, settle._lookAtLookPoint) = (StraightAhead(), true);
    }

    private static float Starts(Spline segment) => segment._bezierData.Point1.Position.Z;

    private static float Ends(Spline segment) => segment._bezierData.Point3.Position.Z;

    /// <summary>A point that goes along with the player, where the view rests when nothing draws it.</summary>
    private Transform StraightAhead()
    {
        if (_straightAhead is not null)
            return _straightAhead;

        var player = _level._player;
        var view = Vector3.Transform(Vectors.Forward, player.LookPoint.LocalRotation);
        var holder = player.LookPoint.Parent!.Object;
        return _straightAhead = holder.AddChild("Straight ahead", view * HorizonDistance).Transform;
    }

    private void Arm(AttackTriggerBase trigger, Site site)
    {
        var spot = site.Root.AddChild("Trigger");
        Volumes.AddCurtain(spot, trigger);
        trigger._level = _level;
        trigger._enemies = site.Root.GetAllInChildren<CharacterBase>();
        trigger._afterKillsDelay = PauseAfterKill;
        trigger._isVerticalLook = site.HasEnemyOffLevel;
        if (trigger is SwordAttackTrigger duel)
            duel._sliceObjects = site.Root.GetAllInChildren<SliceableProp>();
        if (_next.Tutorial is { } tutorial)
            (trigger._isTutor, trigger._tutorialType, trigger._inputReader) = (
                true,
                tutorial,
                spot.AddPlayFieldReader()
            );
        if (_next.HeadStart > 0)
        {
            var approach = site.Root.AddChild("Approach", Vectors.Back * _next.HeadStart);
            Volumes.AddCurtain(approach, new PreAttackTrigger { _attackTrigger = trigger });
        }
    }

    /// <summary>What has been asked for the next fight.</summary>
    private readonly record struct Staging(float? Width, float HeadStart, TutorialType? Tutorial, Transform? Sight);

    /// <summary>A fight's floor, and what stands on it.</summary>
    private readonly record struct Arena(Site Site, Vector3 Middle, float Width, float Depth);
}
