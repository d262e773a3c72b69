/*
 * Each call to Act counts a frame, notes the weapon and target of the moment, and then picks one
 * course for the hand: slash, relax, wait out the reaction time, or shoot at a hazard beside the
 * target or at the target itself. The hand moves the pointer, while the target, the time it was
 * noticed and the weapon carry over between calls.
 */
using Quorvane.Game.Characters;
using Quorvane.Game.Levels;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Melee;

namespace Quorvane.Playtest.Playing;

/// <summary>Fights through a level with whatever is in the player's hands.</summary>
internal sealed class Fighter(LevelBase level, Hand hand)
{
    private const float StrokeSpeed = 42;
    private const int FramesPerStroke = 16;
    private const int FramesPerWaver = 20;

    private readonly Sight _sight = new(level);
    private CharacterBase? _target;
    private WeaponBase? _weapon;
    private float _noticedAt;
    private int _frames;

    /// <summary>Plays on for a frame or a few.</summary>
    public void Act()
    {
        _frames++;
        TakeUp(level.Player.PlayerWeaponController.CurrentWeapon);
        Notice(_sight.ChooseTarget(_target));

        if (_weapon is SwordWeapon && (Time.Scale < 1 || _sight.HasSomethingToCut))
            Slash();
        else if (_target is null || _weapon is null or SwordWeapon or { IsBlockWeapon: true })
            Relax();
        else if (Time.RealNow - _noticedAt < hand.Skill.Reaction)
            hand.Rest();
        else if (_sight.HazardBeside(_target) is { } hazard)
            Shoot(hazard);
        else if (_sight.ScreenPointOf(_target) is { } point)
            Shoot(point);
    }

    private void TakeUp(WeaponBase? weapon)
    {
        // A button still held from the old weapon would make the next Press do nothing.
        if (weapon != _weapon)
            hand.Release();
        _weapon = weapon;
    }

    private void Notice(CharacterBase? target)
    {
        if (target == _target)
            return;
        (_target, _noticedAt) = (target, Time.RealNow);
        hand.Waver();
    }

    private void Relax()
    {
        hand.Release();
        hand.Approach(VirtualScreen.Centre);
    }

    private void Shoot(Vector2 point)
    {
        var isOnTarget = hand.Approach(point);
        if (_weapon is HoldToFireWeapon)
        {
            hand.Press();
            // Click draws a new aim error by itself, but a held trigger does not, so it is redrawn
            // here every 20 calls.
            if (_frames % FramesPerWaver == 0)
                hand.Waver();
        }
        else if (isOnTarget && hand.MayClickAgain)
        {
            hand.Click();
        }
    }

    private void Slash()
    {
        hand.Press();
        // Calls 1 to 15 give 0 and go right, 16 to 31 give 1 and go left, 32 to 47 go right again.
        var isToTheRight = _frames / FramesPerStroke % 2 == 0;
        hand.MoveBy(new Vector2(isToTheRight ? StrokeSpeed : -StrokeSpeed, 0));
    }
}
