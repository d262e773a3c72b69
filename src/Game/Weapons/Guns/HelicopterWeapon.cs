using Quorvane.Game.Core.Audio;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Weapons.Projectiles;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>A flying enemy's gun: once told to fire, it shells the player until it is told to stop.</summary>
public sealed class HelicopterWeapon : WeaponBase
{
    [Authored]
    internal BulletBase _bulletTemplate = null!;

    [Authored]
    internal Transform _bulletSpawnPoint = null!;

    /// <summary>Seconds before the first shell, and between two.</summary>
    [Authored]
    internal float _reloadTime;

    /// <summary>Aim at the player's centre rather than the feet.</summary>
    [Authored]
    internal bool _isAutoTargetingPlayer;

    private float _reloadTimer;
    private bool _canAttack;

    public override void Initialize()
    {
        base.Initialize();
        _reloadTimer = _reloadTime;
    }

    public override void TryShot(Vector3 shotPoint, bool isHit) => _canAttack = true;

    public override void StopWeapon()
    {
        _canAttack = false;
        _reloadTimer = _reloadTime;
    }

    protected override void OnFrame()
    {
        if (!_canAttack || !CharacterOwner.IsAttacked)
            return;

        _reloadTimer -= Time.Delta;
        if (_reloadTimer > 0)
            return;

        _reloadTimer = _reloadTime;
        var player = CharacterOwner.Level.Player;
        _bulletSpawnPoint.LookAt(player.MainTransform.Position);
        _shotEffect?.SpawnAt(_bulletSpawnPoint.Position);
        SfxAudioSystem.Instance.Play(_shootSound);

        var target = _isAutoTargetingPlayer ? player.CenterPoint : player.MainTransform;
        Launch(_bulletTemplate, _bulletSpawnPoint, target.Position);
    }
}
