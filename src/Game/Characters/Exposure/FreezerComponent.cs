/*
 * Scales pieces of ice up as Progress falls, slowing the character with each hit, and can hide the
 * body on death.
 */
namespace Quorvane.Game.Characters.Exposure;

/// <summary>Slows a target while ice grows over it, until it shatters.</summary>
public sealed class FreezerComponent : WeaponIteractComponent
{
    [Authored]
    internal List<Transform> _bodyIces = [];

    [Authored]
    internal bool _shouldSetActiveFalseAfterDie = true;

    public override void Damage(float time)
    {
        base.Damage(time);
        SlowCharacter();
        // Read after base.Damage, so the ice reflects this hit: a Progress of 0.3 gives a scale of
        // 0.7.
        ShowIce(true, 1f - Progress);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowIce(false, 0f);
    }

    protected override void Kill()
    {
        if (_shouldSetActiveFalseAfterDie)
            Character?.Object.SetActive(false);

        base.Kill();
    }

    private void ShowIce(bool isShown, float size)
    {
        foreach (var ice in _bodyIces)
        {
            // Passes over pieces that are missing or destroyed.
            if (!ice.Exists())
                continue;

            ice.LocalScale = new Vector3(size);
            ice.Object.SetActive(isShown);
        }
    }
}
