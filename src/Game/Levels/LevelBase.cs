using Quorvane.Engine.Particles;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.States;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Encounters;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Triggers;
using Quorvane.Game.Ui.Markers;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Objects;
using Quorvane.Game.Weapons;

namespace Quorvane.Game.Levels;

/// <summary>The root of every level: it waits for the first tap, starts its characters and volumes, and counts kills.</summary>
public sealed class LevelBase : CommonLevel
{
    /// <summary>The game mode in which the player chooses the start weapon.</summary>
    public const string MysteryMode = "mystery";

    /// <summary>The game mode in which the player holds a sword.</summary>
    public const string SwordMode = "sword";

    private const string DefaultConnector = "Default";

    [Authored]
    internal Player _player = null!;

    [Authored]
    internal EffectSpawner? _fireEffect;

    [Authored]
    internal EffectSpawner? _splatEffect;

    [Authored]
    internal LevelCharactersController _charactersController = null!;

    [Authored]
    internal TransformWorldObjectConnector? _transformWorldObjectConnector;

    [Authored]
    internal CommonInputReader _startInputReader = null!;

    private readonly List<CharacterBase> _characters = [];
    private readonly List<Enemy> _enemies = [];
    private readonly List<TriggerBase> _triggers = [];
    private readonly List<AttackTriggerBase> _attackTriggers = [];

    private int _killedEnemiesCount;
    private SpawnedEffect? _currentFireEffect;
    private float _defaultFOV;
    private AttackTrigger? _currentAttackTrigger;

    public event Action<float>? OnPlayerProgressChanged;

    /// <summary>Raised for every character that dies, the player too.</summary>
    public event Action<CharacterBase>? OnEnemyKilled;

    public event Action<AttackTrigger?>? OnCurrentAttackTriggerChanged;

    /// <summary>The level being played, for what can only exist inside one.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static LevelBase Current =>
        CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()
        ?? throw new InvalidOperationException("There is no level.");

    public Player Player => _player;

    public int KilledEnemiesCount => _killedEnemiesCount;

    /// <summary>The camera size to which encounters that zoom return.</summary>
    public float DefaultFOV => _defaultFOV;

    public IReadOnlyList<CharacterBase> Characters => _characters;

    public IReadOnlyList<AttackTriggerBase> AttackTriggers => _attackTriggers;

    public TransformWorldObjectConnector? TransformWorldObjectConnector => _transformWorldObjectConnector;

    public bool ShouldShowChooseWeaponPopup { get; set; }

    public AttackTrigger? CurrentAttackTrigger
    {
        get => _currentAttackTrigger;
        set
        {
            if (_currentAttackTrigger == value)
                return;
            _currentAttackTrigger = value;
            OnCurrentAttackTriggerChanged?.Invoke(value);
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        ShouldShowChooseWeaponPopup =
            LevelGameMode == MysteryMode && string.IsNullOrEmpty(StatisticsManager.Instance.LastChoseWeapon);
        GameStateManager.Instance.GameState = GameState.Menu;

        GatherContents();
        _charactersController.Initialize();
        foreach (var character in _characters)
        {
            character.Initialize();
            character.OnKilled += OnOnKilledCharacter;
        }

        FollowPlayer();
        _player.OnProgressChanged += RelayProgress;
        _player.PlayerWeaponController.OnWeaponChanged += MarkTargetsFor;
        MarkTargetsFor(_player.PlayerWeaponController.CurrentWeapon);

        _startInputReader.OnPointerDownEvent += OnFirstTap;
        _startInputReader.Initialize();

        CameraController.Refresh();
        _defaultFOV = CameraController.CameraSize;
        _player.PlayerWeaponController.IsBlockWeapon = false;
    }

    public override void StartLevel()
    {
        base.StartLevel();
        // A crash that nothing can catch still leaves in the log where it happened.
        var weapon = _player.PlayerWeaponController.CurrentWeapon;
        Log.Info($"{this.OriginalName()} started with {(weapon is null ? "no weapon" : weapon.OriginalName())}.");
        GameStateManager.Instance.GameState = GameState.Game;
        foreach (var character in _characters)
            character.StartMatch();
        foreach (var trigger in _triggers)
            trigger.TriggerCollider.Enabled = true;
    }

    public override WorldObjectConnectorBase<T>? GetWorldObjectConnector<T>(string type) =>
        type == DefaultConnector
            ? _transformWorldObjectConnector as WorldObjectConnectorBase<T>
            : base.GetWorldObjectConnector<T>(type);

    /// <summary>Lights or puts out the flames around the view that go with a rampage.</summary>
    public void SetActiveFireEffect(bool isActive)
    {
        _currentFireEffect?.DestroyEffect(true);
        _currentFireEffect = isActive && _fireEffect.Exists() ? EffectsUtils.Spawn(_fireEffect) : null;
    }

    /// <summary>Told when a character bursts. No level shows anything for it.</summary>
    public void PlaySplatEffect(ParticleSystem? particle) { }

    public void SetRagdollSettings(RagdollInfo info)
    {
        foreach (var enemy in _enemies)
            enemy.RagdollController?.SetRagdollSettings(info);
    }

    protected override void DisposeImpl()
    {
        base.DisposeImpl();
        _charactersController.Dispose();
        foreach (var character in _characters)
        {
            character.Dispose();
            character.OnKilled -= OnOnKilledCharacter;
        }

        _player.OnProgressChanged -= RelayProgress;
        _player.PlayerWeaponController.OnWeaponChanged -= MarkTargetsFor;
        StopWaitingForTap();
    }

    protected override void PreFinishImpl(bool isWin)
    {
        base.PreFinishImpl(isWin);
        _player.PlayerMovement.SwitchMovement(false);
        _player.Dispose();
        if (isWin)
            _player.CurrentProgress = 1;
        GameStateManager.Instance.GameState = GameState.Finish;
    }

    private void GatherContents()
    {
        Object.GetAllInChildren(_characters);
        Object.GetAllInChildren(_triggers);
        foreach (var trigger in _triggers)
            trigger.TriggerCollider.Enabled = false;

        _attackTriggers.AddRange(_triggers.OfType<AttackTriggerBase>());
        _enemies.AddRange(_characters.OfType<Enemy>());
    }

    private void FollowPlayer()
    {
        var camera = CameraController;
        camera.CurrentTarget = _player.FollowPoint;
        camera.SetNewCameraInfo(
            CameraTypes.PlayerGameCamera,
            setupCallback: () =>
            {
                camera.UseLookForward = true;
                camera.CurrentLookTarget = _player.LookPoint;
            }
        );
    }

    private void OnFirstTap(Vector2 position)
    {
        StopWaitingForTap();
        CommonLevelsManager.Instance.StartLevel();
    }

    private void StopWaitingForTap()
    {
        _startInputReader.OnPointerDownEvent -= OnFirstTap;
        _startInputReader.Dispose();
    }

    private void RelayProgress(float progress) => OnPlayerProgressChanged?.Invoke(progress);

    private void MarkTargetsFor(WeaponBase? weapon)
    {
        foreach (var enemy in _enemies)
            enemy.IsTargetActive = weapon?.TutorialType == LevelTutorialType.TapInput;
    }

    private void OnOnKilledCharacter(CharacterBase character)
    {
        OnEnemyKilled?.Invoke(character);
        if (character.Team == CharacterTeam.Enemy)
            _killedEnemiesCount++;
    }
}
